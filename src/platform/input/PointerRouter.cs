namespace Miso.Platform;

/// <summary>Hands a press, its drag and its release to the node on which it began.</summary>
sealed class PointerRouter
{
    /// <summary>How far a press on a button may wander before the list beneath it starts to scroll.</summary>
    const float ScrollSlop = 14;

    readonly List<Behaviour> pressed = [];
    Node? target;

    /// <summary>A node that the engine refuses takes no press, and the press counts as one on the interface, which shields the world.</summary>
    public void Route(InputState input, Stage stage, Engine engine)
    {
        if (input.Wheel != 0) stage.Pick(input.Pointer).Node?.Above<ScrollView>()?.Wheel(input.Wheel);
        if (input.Pressed)
        {
            var hit = stage.Pick(input.PressPoint);
            bool refused = hit.Node is { } node && engine.Refuses(node);
            input.PressedOnInterface = hit.OnInterface || refused;
            Press(refused ? null : hit.Node);
        }
        if (target is null) return;
        if (input.Held) Drag(input);
        // What came to lie over the target, or began to take it away, since the press also keeps the release from tapping it.
        if (input.Released) Release(tapped: !input.BrokenOff && stage.Pick(input.Pointer).Node == target && !engine.Refuses(target));
    }

    void Press(Node? node)
    {
        target = node;
        pressed.AddRange(node?.Behaviours.Where(behaviour => behaviour is ITouchable { TakesTouches: true } && behaviour.Running) ?? []);
        Tell(static touchable => touchable.OnPress());
    }

    // What a scene that stands still holds stays where it is, though the finger that carries it moves on.
    void Drag(InputState input)
    {
        if (target!.Scene is { Held: true }) return;
        bool wandered = Vector2.Distance(input.Pointer, input.PressPoint) > ScrollSlop;
        if (wandered && pressed.TrueForAll(static behaviour => behaviour is Button) && target.Parent?.Above<ScrollView>() is { Running: true } list)
        {
            Release(tapped: false);
            Press(list.Node);
        }
        Tell(static touchable => touchable.OnDrag());
    }

    void Release(bool tapped)
    {
        Tell(static touchable => touchable.OnRelease());
        if (tapped) Tell(static touchable => touchable.OnTap());
        pressed.Clear();
        target = null;
    }

    void Tell(Action<ITouchable> news)
    {
        foreach (var behaviour in pressed)
        {
            if (behaviour.Running) Guard.Run(news, (ITouchable)behaviour);
        }
    }
}
