namespace Miso.Game;

/// <summary>Has a loader display its advert each time this node is shown, after giving it a moment to arrive.</summary>
public sealed class AdvertCue : Behaviour
{
    const float PatienceSeconds = 0.2f;

    public required Admob4new Loader { get; init; }

    protected override void OnEnable() => Run(Display());

    protected override void OnDisable() => Loader.AdEnableDisable(false);

    IEnumerable<Wait> Display()
    {
        float deadline = Time.Real + PatienceSeconds;
        while (!Loader.NativeLoaded && Time.Real < deadline) yield return Wait.Frame;
        Loader.AdEnableDisable(true);
    }
}
