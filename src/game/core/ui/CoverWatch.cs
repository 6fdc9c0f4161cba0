namespace Miso.Game;

/// <summary>Has the stack tell what lies over what (<see cref="ICovered"/>) once a frame, before anything moves.</summary>
public sealed class CoverWatch : Behaviour
{
    protected override void Awake() => Engine.Current.Settle = Settle;

    protected override void OnDestroy()
    {
        if (Engine.Current.Settle == Settle) Engine.Current.Settle = null;
    }

    static void Settle() => OpenStack.Settle();
}
