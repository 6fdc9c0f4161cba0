namespace Miso.Game;

/// <summary>Something that is taken from its place on a canvas, carried by the pointer, and glides by itself.</summary>
public abstract class MedicalTool : Behaviour, ITouchable
{
    /// <summary>The tools' speeds and distances count in units of this many pixels.</summary>
    public const float Unit = 200;

    readonly PointerDrag drag = new();

    public Vector3 StartPos { get; private set; }

    /// <summary>In the player's hand.</summary>
    public bool MouseDown { get; protected set; }

    protected abstract bool CanBeCarried { get; }

    public void OnPress()
    {
        if (!CanBeCarried) return;
        MouseDown = true;
        drag.Grab(Node);
        PickedUp();
    }

    public void OnDrag()
    {
        if (!MouseDown || !CanBeCarried) return;
        Node.WorldPosition = drag.Position;
        Carried();
    }

    public void OnRelease()
    {
        if (!MouseDown) return;
        MouseDown = false;
        PutDown();
    }

    protected abstract void PickedUp();

    protected virtual void Carried() { }

    protected abstract void PutDown();

    protected override void Start() => StartPos = Node.WorldPosition;

    /// <summary>One frame's step; true once it is there.</summary>
    protected bool GlideTo(Vector3 goal, float unitsASecond)
    {
        var next = Maths.MoveTowards(Node.WorldPosition, goal, unitsASecond * Unit * Time.Delta);
        Node.WorldPosition = next;
        return next == goal;
    }
}
