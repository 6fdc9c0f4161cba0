namespace Miso.Game;

/// <summary>A landmark on the globe. A tap sets off for it; a drag that begins on it turns the globe.</summary>
public sealed class GoToMap : Behaviour, ITouchable
{
    const float TapSlop = 14;

    static readonly Vector3 Squashed = new(1.06f, 0.9f, 1.06f);

    bool dragged;

    /// <summary>"Gym", "Cup", or the name of a scene that replaces the home.</summary>
    public required string What { get; init; }

    public string ControlName => What;

    public void OnPress()
    {
        dragged = false;
        Spring(Squashed);
    }

    public void OnDrag()
    {
        dragged |= Vector2.Distance(Input.Pointer, Input.PressPoint) > TapSlop;
        RotateEarth.instance.OnDrag();
    }

    public void OnRelease() => Spring(Vector3.One);

    public void OnTap()
    {
        if (dragged || !UIManager.IsFree) return;
        if (ValueManager.IsSleeping && What != SceneNames.Basketball) SoundManager.instance.PlayUI2(UiSound2.Asleep);
        else Outing.ToLandmark(What);
    }

    void Spring(Vector3 scale) => Node.CancelTweens().ScaleTo(scale, 0.4f).Eased(Ease.OutElastic);
}
