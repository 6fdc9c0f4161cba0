/*
 * Puts the birthday party together as one tree of nodes: stage, cake, camera, controls and the
 * manager behind the skip button. Two clips tell the story on matching seconds: Party moves the
 * cat and ends with CloseBirthday, while the clip in Build moves the flames and the banner and
 * sets off the confetti. Change the time of one and the other has to follow, or the candles go out
 * before the cat blows.
 */
using static Miso.Game.CatPoses;

namespace Miso.Game;

/// <summary>The party after a level-up: a stage, a cake whose candles the cat blows out, and confetti.</summary>
static class BirthdayScene
{
    /// <summary>
    /// Cheers times both clips, but BlownOut only the flames: 3.3 has to stay within the cat's
    /// blow, which Party holds from 3.15 to 3.7 seconds.
    /// </summary>
    const float BlownOut = 3.3f, Cheers = 4;

    static readonly Vector3 CakeFoot = new(0, 0, 1.7f);
    /// <summary>
    /// The tips of the candles, measured from the cake's foot. Cake stands each one at height 1 and
    /// makes it 0.32 tall, which gives the 1.32 here; change these together.
    /// </summary>
    static readonly Vector3[] Candles = [new(-0.26f, 1.32f, 0.05f), new(0, 1.32f, -0.18f), new(0.26f, 1.32f, 0.05f)];

    public static readonly CatAttachment Hat = new(CatBone.Head, () => Model.Of("PartyHat", 0.035f,
        Lump.Drum(new(0, 3.4f, 0.2f), 0.95f, 0.38f, 0.04f, 0.03f).Painted(Palette.Violet),
        Lump.Ring(new(0, 3.46f, 0.2f), 0.36f, 0.08f).Painted(Palette.Gold),
        Lump.Ring(new(0, 3.86f, 0.2f), 0.2f, 0.05f).Painted(Palette.Pink),
        Lump.Ball(new(0, 4.38f, 0.2f), 0.13f).Painted(Palette.Gold)));

    /// <summary>The cat's whole part in it; the last event ends the party.</summary>
    public static Clip Party => new Clip("Birthday").Holds(0, Hat)
        .Key(0, Paws(0.45f, 2.4f, 1.05f) + Lids(1) + Head(10)).Hold(0.7f).Key(1, Shocked + PawsOnCheeks + Head(8) + Gaze(0, -0.8f), Ease.OutBack)
        .Says(0.8f, CatVoice.MewSurprised, CatSoundList.Birthday).Hold(1.5f).Key(1.8f, InLove + PawsTogether + Head(8, 0, 8)).Hold(2.3f)
        .Key(2.9f, Lids(1) + Pout + Belly(1.25f) + Head(-18) + Chest(-8) + PawsOut + Squash(-0.07f)).Says(2.4f, CatVoice.Gasp, CatSoundList.Birthday)
        .Key(3.15f, Lids(1) + Pout + Open(0.4f) + Hips(16) + Head(-2) + PawsBehind, Ease.OutCubic).Says(3, CatVoice.Blow, CatSoundList.Birthday).Hold(3.7f)
        .Key(Cheers - 0.1f, Crouch + Happy).Key(4.25f, Shift(0, 0.8f) + PawsUp + Laughing + Legs(10, 26) + Squash(-0.08f), Ease.OutCubic)
        .Says(Cheers, CatVoice.Cheer, CatSoundList.Birthday).Says(Cheers, Sfx.Confetti, CatSoundList.Birthday).Says(4.2f, Sfx.Applause, CatSoundList.Birthday)
        .Key(4.55f, Crouch + Laughing + PawsOut, Ease.InQuad).Key(4.8f, Laughing + PawsUp).Hold(6.8f)
        .Shake(4.8f, 6.9f, Hips(0, 14, 9) + Head(0, 0, -12) + Pose.Turn("ArmR", 20) + Pose.Turn("ArmL", 20), 1.4f).Shake(4.8f, 6.9f, Squash(0.05f), 2.8f)
        .Key(7.1f, Winking + PawR(1.28f, 2.06f, 0.55f) + Open(0.5f), Ease.OutBack).Hold(7.7f).Ends("CloseBirthday");

    public static Node Build()
    {
        // Made before its button, which calls SpeedUp on it, and given the button afterwards.
        var manager = new BirthdayManager();
        manager.SkipBttn = Kit.RoundButton(Glyphs.Skip, Palette.Violet, 76).Calls(manager.SpeedUp).At(212, -410);
        // The level is read as the scene is built, so the star shows the level the player has at
        // that moment.
        var banner = new Node("Banner", Kit.Title("BIRTHDAY_LEVEL_UP", 44, 300).At(-30, 0),
            Kit.Icon(Icons.GoldStar, 104).With(Kit.Number(CoinManager.Level, 36, 56).At(0, -4)).At(170, 0).Pulsing()).At(0, 340);
        // One track keeps the flames until 3.3 seconds and flattens them by 3.45; the other holds
        // the banner at nothing until 0.5 and pops it up by 1. Both find their nodes by the names
        // "Flames" and "Banner", so a renamed node would no longer move. The event at 4 seconds is
        // what brings out the confetti.
        var cues = new Clip("Party").Key(0.4f, Pose.Rest).Hold(BlownOut).Key(BlownOut + 0.15f, Pose.Scale("Flames", 1, 0))
            .Track().Key(0, Pose.Scale("Banner", 0)).Hold(0.5f).Key(1, Pose.Rest, Ease.OutBack).Event(Cheers, nameof(EventsCallAnimator.CallEvent), 0);
        // Hidden until the event in the clip above shows it, so that the rain and the two side
        // bursts begin with the cheer.
        var confetti = new Node("Confetti", Effects.Emitter(Effects.ConfettiRain).At(0, 500), Effects.Emitter(Effects.Confetti).At(-170, -120),
            Effects.Emitter(Effects.Confetti).At(170, -120)).Hidden();
        return new Node(SceneNames.Birthday, manager, new Animator(cues), new EventsCallAnimator(confetti.Show),
            Pet.ActivityCamera(Palette.Violet), Stage(), Cake(), Canvas.Of("Controls", Layers.ActivityControls, confetti, banner, manager.SkipBttn));
    }

    /// <summary>
    /// The floor is an upright picture turned flat by -90 degrees. The small gold present stands on
    /// the teal one, whose box is 0.9 high, hence its foot at 0.92.
    /// </summary>
    static Node Stage() => new("Stage",
        new Node("Backdrop", new Image(Art.Picture("birthday#backdrop")) { Solid = true }).Sized(7.2f, 9).At(0, 4.5f, -4),
        new Node("Floor", new Image(Art.Picture("birthday#floor")) { Solid = true, Stretch = true }).Sized(7.2f, 9).Turned(-90, 0, 0).At(0, 0, 0.5f),
        Present(Palette.Teal, Palette.Gold).At(-1.75f, 0, -0.6f).Turned(0, 25, 0),
        Present(Palette.Gold, Palette.Berry).At(-1.7f, 0.92f, -0.65f).Turned(0, -10, 0).Scaled(0.65f),
        Present(Palette.Berry, Palette.Cream).At(1.7f, 0, -0.3f).Turned(0, -20, 0).Scaled(0.9f),
        Balloon(Palette.Coral, -2.1f, 4.3f), Balloon(Palette.Gold, -2.5f, 3.3f), Balloon(Palette.Sky, 2.1f, 4.5f), Balloon(Palette.Leaf, 2.45f, 3.4f));

    /// <summary>
    /// A box is given by its centre and half its size, so 0.45 and 0.45 stand it on the ground with
    /// its top at 0.9. The ribbon is a slightly taller and deeper box, which shows as a band, and
    /// the bow is one loop and its mirror image.
    /// </summary>
    static Node Present(Hue paper, Hue ribbon) => Model.Of("Present", 0.06f,
        Lump.Box(new(0, 0.45f, 0), new(0.48f, 0.45f, 0.48f), 0.08f).Painted(paper),
        Lump.Box(new(0, 0.46f, 0), new(0.1f, 0.48f, 0.52f), 0.06f).Painted(ribbon),
        Lump.Ball(new(0.2f, 1.02f, 0), new Vector3(0.22f, 0.13f, 0.14f)).Turned(0, 0, 25).Painted(ribbon),
        Lump.Ball(new(0.2f, 1.02f, 0), new Vector3(0.22f, 0.13f, 0.14f)).Turned(0, 0, 25).Mirrored().Painted(ribbon));

    /// <summary>
    /// The string ends at -y below the balloon's own height y, which is the ground whatever the
    /// height. The position also feeds the bobbing and swaying, so the balloons do not all get the
    /// same motion.
    /// </summary>
    static Node Balloon(Hue hue, float x, float y) => new Node("Balloon",
        Model.Of("Skin", 0.07f, Lump.Ball(default, new Vector3(0.5f, 0.58f, 0.5f)).Painted(hue),
            Lump.Drum(new(0, -0.7f, 0), 0.2f, 0.11f, 0.06f).Painted(hue).Melted(0.1f)),
        new Node("String", new Line { Width = 0.03f, Points = [new(0, -0.7f, 0), new(0.06f, -1.5f, 0), new(-0.04f, -2.4f, 0), new(0, -y, 0)] }))
        .At(x, y, -2.6f).Bobbing(0.08f, 2.5f, x).Swaying(2, 3, y);

    /// <summary>
    /// Each tier's foot lies a little below the top of the one under it, as 0.55 against 0.08 +
    /// 0.52 = 0.6, so no gap shows. Icing drips end by turns at 0.8 and 0.72, and the twelve balls
    /// change colour by turns, which closes the ring evenly only for an even count. The flames are
    /// the cake's children, so they move and shrink with it.
    /// </summary>
    static Node Cake() => Model.Of("Cake", 0.032f,
    [
        Lump.Drum(default, 0.1f, 0.95f, 1.02f).Painted(Palette.Snow),
        Lump.Drum(new(0, 0.08f, 0), 0.52f, 0.8f, 0.8f, 0.1f).Painted(Palette.Pink),
        Lump.Drum(new(0, 0.55f, 0), 0.46f, 0.53f, 0.53f, 0.1f).Painted(Palette.Cocoa.Light),
        Lump.Drum(new(0, 0.88f, 0), 0.15f, 0.57f, 0.56f, 0.07f).Painted(Palette.Cream.Light),
        .. Around(12, 0.53f).Select((at, i) => Lump.Limb(at with { Y = 0.92f }, 0.06f, at with { Y = 0.8f - 0.08f * (i % 2) }, 0.06f)
        .Painted(Palette.Cream.Light).Melted(0.05f)),
        .. Around(12, 0.69f).Select((at, i) => Lump.Ball(at with { Y = 0.64f }, 0.1f).Painted(i % 2 == 0 ? Palette.Red : Palette.Cream.Light)),
        .. Candles.Select(top => Lump.Drum(top with { Y = 1 }, 0.32f, 0.05f, 0.05f, 0.02f).Painted(Palette.Sky)),
    ]).At(CakeFoot).Scaled(0.95f).With(new Node("Flames", Candles.Select(top => Image.Of(Icons.Flame, 0.24f).At(top.X, 0.11f, top.Z).Pulsing(0.15f, 0.4f)))
        .At(0, Candles[0].Y));

    /// <summary>
    /// Spreads points evenly on a level circle: 12 of them stand 30 degrees apart, the last at 330,
    /// so none falls on the first. The flat direction's Y becomes depth, and height is left at 0
    /// for the caller to set.
    /// </summary>
    static IEnumerable<Vector3> Around(int count, float radius) =>
        Enumerable.Range(0, count).Select(i => Maths.Direction(360f * i / count) * radius).Select(point => new Vector3(point.X, 0, point.Y));
}
