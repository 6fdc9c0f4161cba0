namespace Miso.Playtest;

/// <summary>A strip of frames for every clip of every set, and the cat under the player's hand.</summary>
sealed class CatTour : Tour
{
    const int Frames = 8, ClipsPerSheet = 6;

    static readonly Rect AroundTheCat = Rect.Around(new(0, 35), new(500, 650));

    /// <summary>Every other sheet dresses the cat in one of these, so that worn things are seen in every kind of pose.</summary>
    static readonly string[][] Outfits =
    [
        ["OUTFIT_CHEF_HAT", "OUTFIT_SUNGLASSES", "OUTFIT_HOODIE"], ["OUTFIT_HEADPHONES", "OUTFIT_SCARF", "OUTFIT_TUTU"],
        ["OUTFIT_CROWN", "OUTFIT_SPECTACLES", "OUTFIT_DINNER_JACKET"], ["OUTFIT_COWBOY_HAT", "OUTFIT_BOW_TIE", "OUTFIT_RAINCOAT"],
        ["OUTFIT_FROG_HAT", "OUTFIT_DISGUISE", "OUTFIT_SAILOR"], ["OUTFIT_STRAW_HAT", "OUTFIT_SNORKEL", "OUTFIT_DOTTED_DRESS"],
        ["OUTFIT_BOBBLE_HAT", "OUTFIT_STAR_GLASSES", "OUTFIT_JUMPER"], ["OUTFIT_PROPELLER_CAP", "OUTFIT_PEARLS", "OUTFIT_BEACH_SHIRT"],
        ["OUTFIT_FLOWER_WREATH", "OUTFIT_SUNGLASSES", "OUTFIT_PYJAMAS"], ["OUTFIT_BOW", "OUTFIT_SPECTACLES", "OUTFIT_DUNGAREES"],
        ["OUTFIT_WIZARD"], ["OUTFIT_ASTRONAUT"], ["OUTFIT_KNIGHT"], ["OUTFIT_DINOSAUR"], ["OUTFIT_PIRATE"], ["OUTFIT_SHARK"],
    ];

    public override void Walk(Guide guide)
    {
        Handle(guide);
        int sheets = 0;
        foreach (var (number, set) in CatSets.All)
        {
            foreach (var (page, clips) in set.Value.Clips().Chunk(ClipsPerSheet).Index())
            {
                string[] outfit = sheets++ % 2 == 1 ? Outfits[sheets / 2 % Outfits.Length] : [];
                Strips(guide, $"set{number}-{page}", set.Value, clips, outfit);
            }
        }
    }

    static void Handle(Guide guide)
    {
        using var game = Play.AtHome();
        game.Down("Stomach").Wait(2.5f);
        guide.Shot(game, "stroked");
        game.Up().Wait(2).Down("Head").Wait(1).Move(new(-90, 300), 0.4f).Wait(0.6f);
        guide.Shot(game, "lifted");
        game.Move(new(60, 380), 0.08f).Up();
        guide.Strip(game, "thrown", 3);
    }

    // The dumbbells come with the exercise, not with a clip's event, so the strips show them as the exercise would.
    static bool HoldsTheWeights(string clip) => clip is "Gym_Weight_Hold" or "Gym_Weight_HandR" or "Gym_Weight_HandL";

    // On a stage of its own, where the clips' events reach only the props.
    static void Strips(Guide guide, string name, AnimatorSet set, Clip[] clips, string[] outfit)
    {
        CatRig rig = null!;
        Node[] props = [];
        ManipulationTool gear = null!;
        using var game = Play.Sandbox(() =>
        {
            rig = OutfitCatalogue.Dress(new CatRig(set), outfit);
            rig.Anim.Enabled = false;
            props = [.. CatAttachments.Props.Select(prop => rig.Wear(prop.Bone, prop.Build()))];
            gear = GymGear.Mount(rig);
            return new Node("Studio", new Node("Camera", new Camera { Background = Palette.Mint.Light }).At(Home.Viewpoint).Facing(Home.Focus), rig.Node);
        });
        guide.Sheet(game, name, clips.Length * Frames, cell =>
        {
            var clip = clips[cell / Frames];
            float time = clip.Length * (cell % Frames + 0.6f) / Frames;
            props.ShowOnly(clip.Events.LastOrDefault(cue => cue.Method == "EDAssets" && cue.Time <= time).Argument as int? ?? CharacterManager.NoProp);
            gear.EDWeight(HoldsTheWeights(clip.Name), 0);
            rig.Anim.Strike(clip.Name, time);
            rig.Face.Show();
            return cell % Frames == 0 ? clip.Name : "";
        }, AroundTheCat, Frames);
    }
}
