namespace Miso.Desktop;

/// <summary>Slides a notice in, holds it, and slides it out; a click sends it off early.</summary>
public sealed class NoticeCard(Notice notice) : Behaviour
{
    const float SlideSeconds = 0.35f, SlideDistance = 180;

    bool leaving;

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
        float place = Node.Y;
        Node.Y += SlideDistance;
        Node.MoveY(place, SlideSeconds).Eased(Ease.OutBack);
        while (notice.StaysWhile?.Invoke() == true) yield return Wait.Frame;
        yield return Wait.Seconds(notice.Seconds);
        Dismiss();
    }
}
