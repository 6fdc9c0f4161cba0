namespace Miso.Game;

/// <summary>Keeps another node shown for exactly as long as a condition holds.</summary>
public sealed class ShownWhile(Node subject, Func<bool> condition) : Behaviour
{
    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate() => subject.Active = condition();
}
