namespace Miso.Desktop;

/// <summary>
/// Slides a notice in, holds it, and slides it out; a click sends it off early. It follows its place as the screen beneath changes, and steps
/// aside to come again later when something comes up that it may not lie over.
/// </summary>
public sealed class NoticeCard(Notice notice) : Behaviour
{
    const float SlideSeconds = 0.35f, SlideDistance = 180;

    bool leaving;
    float place;

    /// <summary>It stepped aside before its time was up, and is to come again.</summary>
    public bool Withdrawn { get; private set; }

    public void Withdraw()
    {
        if (leaving) return;
        Withdrawn = true;
        Dismiss();
    }

    /// <summary>Moves to that height in the canvas, as a page opens or closes beneath it.</summary>
    public void Follow(float spot)
    {
        if (leaving || MathF.Abs(spot - place) < 1) return;
        place = spot;
        Node.CancelTweens().MoveY(place, SlideSeconds).Eased(Ease.OutCubic);
    }

    public void Open()
    {
        if (leaving) return;
        notice.Open?.Invoke();
        Dismiss();
    }

    public void Dismiss()
    {
        if (leaving) return;
        leaving = true;
        Node.CancelTweens().MoveY(Node.Y + SlideDistance, SlideSeconds).Eased(Ease.InBack).ThenDestroy();
    }

    protected override void OnEnable() => Run(Visit());

    IEnumerable<Wait> Visit()
    {
        place = Node.Y;
        Node.Y += SlideDistance;
        Node.MoveY(place, SlideSeconds).Eased(Ease.OutBack);
        while (notice.StaysWhile?.Invoke() == true) yield return Wait.Frame;
        yield return Wait.Seconds(notice.Seconds);
        Dismiss();
    }
}
