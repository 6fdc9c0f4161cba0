namespace Miso.Game;

/// <summary>
/// The one reader of the back key. Before anything else in the frame looks at it, it offers the key to the top opening alone, and to the one beneath
/// only when the top does not take it, and last to the scene that lies beneath them all. An opening on its way out, or a lock, takes the key and does
/// nothing with it, since nothing beneath may answer for it; only a rule that answers for a leaving panel of its own is still asked.
/// </summary>
public sealed class BackKey : Behaviour
{
    /// <summary>Offers the key from the top down, as a press of Esc does.</summary>
    public static void Offer()
    {
        foreach (var opening in OpenStack.TopDown)
        {
            if (opening.Kind == OpeningKind.Lock || opening.Layer >= Layers.Lock || opening.Root is not { } root) return;
            if (opening.Closing)
            {
                if (root.TryGet<BackKeyAnswer>() is { WhileLeaving: true } rule) rule.Back();
                return;
            }
            if (Answer(root)) return;
        }
        if (Ground is { } ground) Answer(ground);
    }

    /// <summary>
    /// Asks what is open at that root. Its own <see cref="IBackKey"/>s answer first, in the order of the tree; then a panel's close button is pressed. A
    /// panel or page that has neither keeps the key, so that Esc cannot close what lies beneath it; a scene without an answer hands it on.
    /// </summary>
    public static bool Answer(Node root)
    {
        foreach (var answer in Answers(root).ToList())
        {
            if (answer.Back()) return true;
        }
        if (root.TryGet<OpenMark>()?.Close is { } close) Press(close);
        return IsSheet(root);
    }

    protected override void Update()
    {
        if (!Input.Cancel) return;
        Input.ConsumeCancel();
        Offer();
    }

    /// <summary>The scene laid in first, on which the rest stand, while it is not on its way out.</summary>
    static Node? Ground => Scenes.Loaded.FirstOrDefault() is { } scene && Scenes.Planned.FirstOrDefault() == scene.Name ? scene.Root : null;

    // What opens within the root answers for itself when it is on top, so the search stops at it.
    static IEnumerable<IBackKey> Answers(Node node)
    {
        foreach (var behaviour in node.Behaviours)
        {
            if (behaviour is IBackKey answer && behaviour.Running) yield return answer;
        }
        foreach (var child in node.Children)
        {
            if (!child.Shown || child.TryGet<OpenMark>() is not null) continue;
            foreach (var answer in Answers(child)) yield return answer;
        }
    }

    // As a tap would: it squashes, clicks and calls, unless it is switched off for now.
    static void Press(Button close)
    {
        if (!close.Running || !close.Interactable) return;
        close.OnPress();
        close.OnTap();
        close.OnRelease();
    }

    static bool IsSheet(Node root) => root.Children.Any(child => child.Name == "Dim" && child.TryGet<Shield>() is not null);
}
