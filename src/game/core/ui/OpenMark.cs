namespace Miso.Game;

/// <summary>
/// Puts its node on <see cref="OpenStack"/> for as long as it is shown. Every panel, page and scene root carries one. A panel or page that comes into
/// sight over another on its layer sends that one out of sight, so that only the top one shows, and brings it back as it leaves.
/// </summary>
public sealed class OpenMark : Behaviour
{
    static readonly string[] Looks = ["Dim", "Sheet"];

    Opening? opening;
    Opening? beneath;

    /// <summary>The panel's own way out, which the back key presses unless something in the panel answers it otherwise.</summary>
    public Button? Close { get; set; }

    protected override void OnEnable()
    {
        // Whatever hid this panel's looks while it was last open over it, it comes back whole.
        foreach (var look in Node.Children.Where(child => Looks.Contains(child.Name))) look.Show();
        opening = OpenStack.Open(Node.Scene?.Root == Node ? Node.Scene.Name : Node.Name, OpenStack.DrawingLayer(Node)?.Order ?? Layers.World, Node);
    }

    protected override void Update()
    {
        if (opening is null) return;
        if (beneath is null && !opening.Closing && InSight()) Hide(OpenStack.Beneath(opening));
        else if (beneath is not null && opening.Closing) BringBack();
    }

    protected override void OnDisable()
    {
        BringBack();
        OpenStack.Close(opening);
        opening = null;
    }

    protected override void OnDestroy() => OnDisable();

    // A page that lies within the panel's own tree stays in sight with its panel's looks gone.
    IEnumerable<Node> LooksOf(Opening opening) => opening.Root?.Children.Where(child => Looks.Contains(child.Name) && !Node.Descends(child)) ?? [];

    // A panel that waits unseen before it pops in leaves the one beneath in sight meanwhile.
    bool InSight() => Node.TryGet<Animator>() is not { State: "Wait" };

    void Hide(Opening? other)
    {
        if (other is null || !LooksOf(other).Any()) return;
        beneath = other;
        foreach (var look in LooksOf(other)) look.Hide();
    }

    void BringBack()
    {
        if (beneath is null) return;
        foreach (var look in LooksOf(beneath)) look.Show();
        beneath = null;
    }
}
