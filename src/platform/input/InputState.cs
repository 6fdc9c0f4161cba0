namespace Miso.Platform;

/// <summary>The pointer and keys as this frame sees them, taken from a queue so that no short click is lost.</summary>
public sealed class InputState
{
    readonly Queue<InputEvent> queue = [];
    readonly List<InputEvent> typed = [];

    /// <summary>In canvas space: the origin in the middle of the screen, y up.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>How far the pointer moved in this frame.</summary>
    public Vector2 PointerDelta { get; private set; }

    /// <summary>Where the latest press began.</summary>
    public Vector2 PressPoint { get; private set; }

    public bool Pressed { get; private set; }
    public bool Held { get; private set; }
    public bool Released { get; private set; }

    /// <summary>The latest press began on the interface, which shields the world beneath it.</summary>
    public bool PressedOnInterface { get; internal set; }

    public bool OverInterface => Engine.Current.Stage.Pick(Pointer).OnInterface;

    /// <summary>The back key was released in this frame.</summary>
    public bool Cancel { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>
    /// This frame's release was not the player's: the window lost the focus, or the press was cut short. It completes no tap, and whatever was
    /// being carried goes home rather than being dropped where it stands.
    /// </summary>
    public bool BrokenOff { get; private set; }

    internal List<InputEvent> Typed => typed;

    public void Push(InputEvent input) => queue.Enqueue(input);

    /// <summary>Keeps the back key from those who look later in this frame.</summary>
    public void ConsumeCancel() => Cancel = false;

    /// <summary>Ends a press whose release will never be heard, as when the window loses the focus.</summary>
    public void LetGo() => Push(new(InputKind.LetGo));

    internal void BeginFrame()
    {
        var before = Pointer;
        Pressed = Released = BrokenOff = Cancel = false;
        Wheel = 0;
        typed.Clear();
        while (queue.TryPeek(out var next) && Fits(next)) Apply(queue.Dequeue());
        PointerDelta = Pointer - (Pressed ? PressPoint : before);
    }

    // A frame holds one click and one back key at most, and ends where the click did; the rest waits for the next.
    bool Fits(InputEvent next) => !Released && !(Cancel && next.Kind is (InputKind.Cancel or InputKind.Press));

    void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Move: Pointer = input.Position; break;
            case InputKind.Press when !Held: (Pointer, PressPoint, Pressed, Held) = (input.Position, input.Position, true, true); break;
            case InputKind.Release when Held: (Pointer, Released, Held) = (input.Position, true, false); break;
            case InputKind.LetGo when Held: (Released, BrokenOff, Held) = (true, true, false); break;
            case InputKind.Wheel: Wheel += input.Amount; break;
            case InputKind.Cancel: Cancel = true; break;
            case InputKind.Text or InputKind.Backspace or InputKind.Enter: typed.Add(input); break;
        }
    }
}
