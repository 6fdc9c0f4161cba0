namespace Miso.Game;

/// <summary>
/// A panel or page that darkens or papers over what lies beneath it shields all of it from the pointer, wherever its shade's hit area ends and on
/// whatever canvas the thing beneath is drawn. An activity on top of the home has no shade and may still reach the cat. The host's dialogs take
/// the presses themselves while they are open. A panel on its way out takes no press at all, so that nothing in it pays twice as it goes.
/// </summary>
public sealed class PointerShield : Behaviour
{
    /// <summary>That opening darkens or papers over what lies beneath it.</summary>
    public static bool IsShaded(Opening opening)
    {
        if (opening.Root is not { } root) return false;
        for (int i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i] is { Name: "Dim", Shown: true } child && child.TryGet<Shield>() is not null) return true;
        }
        return false;
    }

    /// <summary>The shaded opening that lies over that node, if any; a press on the node must not reach it.</summary>
    public static Opening? ShadeOver(Node node) => OpenStack.Top is { Layer: OpenStack.HostLayer } ? null : OpenStack.FirstOver(node, IsShaded);

    /// <summary>That node belongs to an opening that plays its way out, or goes with one that does.</summary>
    public static bool IsLeaving(Node node) => OpenStack.OwnerOf(node) is { Closing: true };

    static bool Refuses(Node node) => IsLeaving(node) || ShadeOver(node) is not null;

    protected override void Awake() => Engine.Current.RefusesPress = Refuses;

    protected override void OnDestroy()
    {
        if (Engine.Current.RefusesPress == Refuses) Engine.Current.RefusesPress = null;
    }
}
