namespace Miso.Game;

/// <summary>
/// Has the stack tell what lies over what (<see cref="ICovered"/>) once a frame, before anything moves. The window without the focus, or
/// minimised, is an opening over everything while it lasts, told at once, since the game may take few steps or none meanwhile.
/// </summary>
public sealed class CoverWatch : Behaviour
{
    /// <summary>The name of the opening that stands for the window without the focus.</summary>
    public const string Unfocused = "Unfocused";

    Opening? away;

    /// <summary>That opening is the window without the focus.</summary>
    public static bool IsAway(Opening opening) => opening is { Name: Unfocused, Root: null };

    protected override void Awake() => Engine.Current.Settle = Settle;

    protected override void OnDestroy()
    {
        OpenStack.Close(away);
        if (Engine.Current.Settle == Settle) Engine.Current.Settle = null;
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused == away is null) return;
        if (focused) OpenStack.Close(away);
        away = focused ? null : OpenStack.Open(Unfocused, OpenStack.HostLayer, null, kind: OpeningKind.Lock);
        OpenStack.Settle();
    }

    static void Settle() => OpenStack.Settle();
}
