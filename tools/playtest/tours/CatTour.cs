namespace Miso.Playtest;

/// <summary>A strip of frames for every clip of every set, and the cat under the player's hand.</summary>
sealed class CatTour : Tour
{
    const int Frames = 8, ClipsPerSheet = 6;

    static readonly Rect AroundTheCat = Rect.Around(new(0, 35), new(500, 650));

    public override void Walk(Guide guide)
    {
        Handle(guide);
        foreach (var (number, set) in CatSets.All)
        {
            foreach (var (page, clips) in set.Value.Clips().Chunk(ClipsPerSheet).Index()) Strips(guide, $"set{number}-{page}", set.Value, clips);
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

    // On a stage of its own, where the clips' events reach only the props.
    static void Strips(Guide guide, string name, AnimatorSet set, Clip[] clips)
    {
        CatRig rig = null!;
        Node[] props = [];
        using var game = Play.Sandbox(() =>
        {
            rig = new CatRig(set);
            rig.Anim.Enabled = false;
            props = [.. CatAttachments.Props.Select(prop => rig.Wear(prop.Bone, prop.Build()))];
            GymGear.Mount(rig);
            return new Node("Studio", new Node("Camera", new Camera { Background = Palette.Mint.Light }).At(Home.Viewpoint).Facing(Home.Focus), rig.Node);
        });
        guide.Sheet(game, name, clips.Length * Frames, cell =>
        {
            var clip = clips[cell / Frames];
            float time = clip.Length * (cell % Frames + 0.6f) / Frames;
            props.ShowOnly(clip.Events.LastOrDefault(cue => cue.Method == "EDAssets" && cue.Time <= time).Argument as int? ?? CharacterManager.NoProp);
            rig.Anim.Strike(clip.Name, time);
            rig.Face.Show();
            return cell % Frames == 0 ? clip.Name : "";
        }, AroundTheCat, Frames);
    }
}
