namespace Miso.Game;

/// <summary>Slides a switch's knob to the side that <see cref="On"/> says.</summary>
public sealed class Toggle : Behaviour
{
    const float SlideSeconds = 0.14f;

    float? share;

    public bool On { get; set; }
    public required Node Knob { get; init; }

    /// <summary>What shows while it is on.</summary>
    public required Node Lit { get; init; }

    /// <summary>From the middle to either end.</summary>
    public float Travel { get; init; }

    protected override void OnDisable() => share = null;

    protected override void LateUpdate()
    {
        float goal = On ? 1 : 0;
        share = Maths.MoveTowards(share ?? goal, goal, Time.RealDelta / SlideSeconds);
        Knob.X = float.Lerp(-Travel, Travel, Ease.InOutSine(share.Value));
        Lit.Opacity = share.Value;
    }
}
