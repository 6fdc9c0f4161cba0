namespace Miso.Game;

/// <summary>Lights a class tab while it is the open one, which is the one that cannot be pressed.</summary>
public sealed class ClassTab : Behaviour
{
    public required Button Button { get; init; }
    public required Node Lit { get; init; }

    protected override void LateUpdate() => Lit.Active = !Button.Interactable;
}
