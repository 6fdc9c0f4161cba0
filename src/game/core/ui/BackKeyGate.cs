namespace Miso.Game;

/// <summary>
/// Looks at the back key before anything else in the frame does, and keeps it from the game while a lock or a host's dialog lies on top, since the
/// handlers of Esc beneath could not see it.
/// </summary>
public sealed class BackKeyGate : Behaviour
{
    protected override void Update()
    {
        if (Input.Cancel && OpenStack.IsLocked) Input.ConsumeCancel();
    }
}
