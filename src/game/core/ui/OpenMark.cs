namespace Miso.Game;

/// <summary>
/// Puts its node on <see cref="OpenStack"/> for as long as it is shown. Every panel, page and scene root carries one. A card that comes into sight
/// sends out of sight what it hides of the card or page beneath it (<see cref="SightBeneath"/>), and brings it back as it leaves.
/// </summary>
public sealed class OpenMark : Behaviour
{
    Opening? opening;
    SightBeneath? beneath;

    // The stack's order when this last looked beneath, so that it looks again only once the order has changed.
    long lookedAt = -1;

    /// <summary>What the node is; a scene's root is always a <see cref="OpeningKind.Scene"/>, and what is shown on the lock's layer a lock.</summary>
    public OpeningKind Kind { get; init; } = OpeningKind.Card;

    /// <summary>The panel's own way out, which the back key presses unless something in the panel answers it otherwise.</summary>
    public Button? Close { get; set; }

    protected override void OnEnable()
    {
        // Whatever hid this panel's looks while it was last open over it, it comes back whole.
        SightBeneath.ShowWhole(Node);
        bool scene = Node.Scene?.Root == Node;
        int layer = OpenStack.DrawingLayer(Node)?.Order ?? Layers.World;
        var kind = scene ? OpeningKind.Scene : layer >= Layers.Lock ? OpeningKind.Lock : Kind;
        opening = OpenStack.Open(scene ? Node.Scene!.Name : Node.Name, layer, Node, kind: kind);
        lookedAt = -1;
    }

    protected override void Update()
    {
        if (opening is null) return;
        if (beneath is null && !opening.Closing && InSight()) LookBeneath();
        else if (beneath is not null && opening.Closing) BringBack();
    }

    protected override void OnDisable()
    {
        BringBack();
        OpenStack.Close(opening);
        opening = null;
    }

    protected override void OnDestroy() => OnDisable();

    void LookBeneath()
    {
        long version = OpenStack.Version;
        if (version == lookedAt) return;
        lookedAt = version;
        beneath = SightBeneath.Hide(opening!);
    }

    // A panel that waits unseen before it pops in leaves the one beneath in sight meanwhile.
    bool InSight() => Node.TryGet<Animator>() is not { State: "Wait" };

    void BringBack()
    {
        beneath?.BringBack();
        beneath = null;
    }
}
