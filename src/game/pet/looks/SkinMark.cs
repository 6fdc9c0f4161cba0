namespace Miso.Game;

/// <summary>A mark on the skin, such as a rash, that the cat's coat wears beneath any clothes while it is shown.</summary>
public sealed class SkinMark : Behaviour
{
    CoatOverlay? overlay;

    public required Picture Mark { get; init; }

    protected override void OnEnable()
    {
        overlay ??= Node.Above<CoatOverlay>();
        overlay?.Wear(Mark);
    }

    protected override void OnDisable() => overlay?.TakeOff(Mark);
}
