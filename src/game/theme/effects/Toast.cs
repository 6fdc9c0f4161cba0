namespace Miso.Game;

/// <summary>
/// A short remark on a dark plate that pops up, stays long enough to be read, and fades. A new one replaces the last. It passes over the screen
/// as a notice, so the longer notices that drop into the same row step aside for it and come again after.
/// </summary>
public static class Toast
{
    public const float Height = 80;
    const float Width = 440, ReadingSeconds = 1.8f;

    public static void Show(string text, Node parent, float y, float width = Width)
    {
        foreach (var earlier in parent.Children.Where(child => child.Name == nameof(Toast))) earlier.Destroy();
        var toast = parent.Add(Kit.Plate(width, Height, Palette.Ink.Faded(0.9f), 30).Named(nameof(Toast)).At(0, y).Scaled(0.6f));
        toast.Attach(new OpenMark { Kind = OpeningKind.Notice });
        toast.Add(Kit.Literal(text, new(24, Colour.White), width - 40, lines: 2));
        toast.ScaleTo(1, 0.25f).Eased(Ease.OutBack).InRealTime();
        toast.FadeTo(0, 0.3f).Delayed(ReadingSeconds).InRealTime().ThenDestroy();
    }
}
