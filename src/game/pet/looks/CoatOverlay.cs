namespace Miso.Game;

/// <summary>
/// The coat's one overlay slot. It holds the overlay that the game fades in and out, such as dirt or frost, and lends the slot to the marks on
/// the skin that a clip shows for a while, such as a rash: a mark is drawn beneath the clothes, and whatever the overlay does meanwhile is
/// kept for when the last mark is hidden.
/// </summary>
public sealed class CoatOverlay : Behaviour
{
    const string Overlay = "_DirtyTex", Opacity = "_DirtyAlpha", UnderClothes = "_DirtyUnder";

    readonly List<Picture> marks = [];

    public required Material Coat { get; init; }

    /// <summary>The overlay's own picture, whether or not a mark is shown in its place.</summary>
    public Picture Picture
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    } = Picture.Blank;

    /// <summary>From 0 to 1.</summary>
    public float Alpha
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    /// <summary>Whether the overlay itself lies beneath the clothes, as a mark on the skin does.</summary>
    public bool Under
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    public void Wear(Picture mark)
    {
        marks.Add(mark);
        Paint();
    }

    public void TakeOff(Picture mark)
    {
        marks.Remove(mark);
        Paint();
    }

    protected override void Awake() => Paint();

    void Paint()
    {
        var (picture, alpha, under) = marks.Count > 0 ? (marks[^1], 1f, true) : (Picture, Alpha, Under);
        Coat.Pictures[Overlay] = picture;
        Coat.Set(Opacity, alpha);
        Coat.Set(UnderClothes, under ? 1 : 0);
    }
}
