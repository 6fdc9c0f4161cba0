namespace Miso.Game;

/// <summary>Hides its node a while after each time it is shown.</summary>
public sealed class DisableAfterTime : Behaviour
{
    /// <summary>Seconds of real time.</summary>
    public float time { get; init; } = 0.5f;

    protected override void OnEnable() => Run(HideLater());

    IEnumerable<Wait> HideLater()
    {
        yield return Wait.RealSeconds(time);
        Node.Hide();
    }
}
