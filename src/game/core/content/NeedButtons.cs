/*
 * Builds the bar of room buttons and, in the same pass, the Value that drives each ring. The
 * constructor fills both Bar and Values, so they share one order, in which a need's index is also
 * the number of the room that its button opens. Wire is called later, once there is a RoomManager
 * for the clicks to reach.
 */
namespace Miso.Game;

/// <summary>The five room buttons, each ringed by the need that its room serves, and the needs' tuning.</summary>
sealed class NeedButtons
{
    const float Spacing = 104, Y = -408, Hour = 3600;

    // A round of care for a needy cat, 80 points of each need, earns about 85 of a level's 100.
    static readonly (Picture Glyph, Hue Hue, float HoursToEmpty, float GainPerSecond, float LevelPerUnit)[] Tuning =
    [
        (Glyphs.Heart, Palette.Berry, 4, 0.35f, 0.075f),
        (Glyphs.Fish, Palette.Orange, 3.5f, 1, 0.22f),
        (Glyphs.Drop, Palette.Sky, 5, 1, 0.2f),
        (Glyphs.Moon, Palette.Violet, 8, 0.1f, 0.022f),
        (Glyphs.Globe, Palette.Leaf, 6, 12, 0.2f),
    ];

    /// <summary>
    /// The clips move the inner node "Marked" and not the slot, so the slot keeps its place in the
    /// row.
    /// </summary>
    static readonly AnimatorSet Marking = new(
        new Clip("None").Key(0, Pose.Rest).Lasts(0.3f),
        new Clip("Clicked").Key(0.3f, Pose.Move("Marked", 0, 12) + Pose.Scale("Marked", 1.08f), Ease.OutBack));

    readonly List<Value> values = [];

    /// <summary>
    /// Button also appends to values, so the sequence must be walked just once, and Tuning needs a
    /// row for every index below Needs.Count.
    /// </summary>
    public NeedButtons() => Bar = new Node("RoomButtons", Enumerable.Range(0, Needs.Count).Select(Button)).At(0, Y);

    public Node Bar { get; }
    public IReadOnlyList<Value> Values => values;

    /// <summary>
    /// The lookups go by the names that Button gives its nodes, so both must change together.
    /// </summary>
    public ButtonHud[] Wire(RoomManager rooms) => [.. Bar.Children.Select((slot, room) =>
        new ButtonHud(slot.Find("Need").Calls(rooms.GoToRoom, room).Get<Button>(), slot.Get<Animator>(), slot.Find("Warning")))];

    Node Button(int need)
    {
        var (glyph, hue, hours, gain, level) = Tuning[need];
        var percent = Kit.Literal("", Kit.Outlined(18), 70).At(0, -44);
        var looks = Gauges.Ring(out var ring, Palette.Leaf).With(
            Kit.Surface("Cap", Surfaces.Candy(new(72), hue, 36)), Kit.Icon(glyph, 46).At(0, 3), percent, new NeedRing { Ring = ring });
        // Hours become a loss per second: at 4 hours, a full need is spread over 14400 seconds.
        values.Add(new Value { Fill = ring, ValueText = percent.Get<Label>(), RemovePerS = Needs.Full / (hours * Hour), HowMuchAdd = gain, LevelAdd = level });

        var button = Kit.Pressable(looks.Named("Looks")).Named("Need");
        button.Get<ButtonFeel>().OffOpacity = 1;
        var marked = new Node("Marked", button, Gauges.Alert().Named("Warning").At(32, 36).Hidden());
        // Index 2 stands in the middle, so five slots run from x = -208 to 208.
        return new Node($"Room{need}", new Animator(Marking), marked).At((need - 2) * Spacing, 0);
    }
}
