/*
 * Builds the node tree of one picture and the FindTheDPicControll that runs it. Build stacks the
 * two halves, lays a ring over each difference in both, adds the hint control and, for the lesson,
 * a finger for each step. The node is hidden until the game shows it, and is reached through the
 * returned controller.
 */
namespace Miso.Game.Difference;

/// <summary>Builds one picture: its two halves, the rings over its differences and its hint control.</summary>
static class PuzzleBoard
{
    public const float CentreY = -24, ToolsY = -427;

    const float HalfOffset = 174, RingMargin = 14, SmallestRing = 62;

    static readonly Vector2 Area = new(500, 688);

    public static Node Frame() => Kit.Card(Area.X + 18, Area.Y + 20, Palette.Snow, 14).At(0, CentreY - 2);

    public static FindTheDPicControll Build(Puzzle puzzle, bool withLesson)
    {
        Node[] halves = [puzzle.Half(Puzzle.Top).At(0, HalfOffset), puzzle.Half(Puzzle.Bottom).At(0, -HalfOffset)];
        var videoMark = Kit.Icon(Icons.Video, 44).At(-32, -24);
        var counterMark = Gauges.Badge(out var count).At(-32, -24);
        // The control is a child of the picture, which sits at CentreY, so that offset is taken
        // off: -427 + 24 = -403.
        var hint = Kit.TileButton(Icons.Bulb, Palette.Violet, 80).With(videoMark, counterMark).At(216, ToolsY - CentreY);
        var picture = new FindTheDPicControll
        {
            Differences = [.. puzzle.Places.Select(place => new Differences([.. halves.Select(half => half.Add(Ring(place)).Get<Image>())]))],
            HintParticle = () => Image.Of(FindArt.Hint).Spinning(-140).Pulsing(0.12f, 0.6f).With(Effects.Emitter(Effects.Sparkles)),
            HintCountText = count,
            HintControl = hint.Get<Button>(),
            HintPayBtn = [videoMark, counterMark],
        };
        hint.Calls(picture.InstaHintOnPosition);
        // One step more than there are differences, because one of them points at the hint
        // control: five differences make six steps. The list must be filled before the node below
        // takes its fingers as children.
        if (withLesson) picture.TutFingers.AddRange(Enumerable.Range(0, picture.Differences.Count + 1).Select(step => Finger(picture, step)));
        new Node("Picture", picture).With(halves).With(hint).With(picture.TutFingers).Sized(Area).At(0, CentreY).Hidden();
        return picture;
    }

    /// <summary>
    /// Adds a margin but never goes below the smallest size on either axis: a 40 by 60 place
    /// becomes 54 by 74, then 62 by 74.
    /// </summary>
    static Node Ring(Rect place) => new Node("Ring", new Image(FindArt.Ring) { Stretch = true })
        .Sized(Vector2.Max(place.Size + new Vector2(RingMargin), new(SmallestRing))).At(place.Centre);

    // The fingers follow whatever is left to find, in the lower and the upper half by turns, so the player may stray from their order.
    static Node Finger(FindTheDPicControll picture, int step)
    {
        bool atHint = step == FindTheDPicControll.HintStep;
        // The target is looked up through a lambda, so it changes as differences are found, and is
        // null when none is left.
        var finger = Fingers.Tap(atHint ? picture.HintControl.Node : Spot.On(() => picture.FirstUnfound?.DifferencePic[step % 2].Node));
        finger.Get<HintFinger>().Hand.Add(Effects.Emitter(Effects.Twinkle(70, 70)));
        return new Node("Step", Kit.Title(atHint ? "FIND_LESSON_HINT" : "FIND_LESSON_TAP", 30, 500).At(0, FindScene.HeartsY - CentreY), finger);
    }
}
