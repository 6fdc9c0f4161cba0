namespace Miso.Game;

/// <summary>Carries the cat with the pointer, throws it, lands it and slides it back to its place. It sits on the node that moves.</summary>
public sealed class CatFlight : Behaviour, IContactStay
{
    /// <summary>How far the cat can go from its place and still be wholly on screen.</summary>
    public const float Sideways = 1.8f, Upwards = 3;

    /// <summary>Of the way back for a cat that has landed close by.</summary>
    public const float StepBackSpeed = 4;

    const float Push = -15, StillFlick = 0.8f, StrongestFlick = 83, LowDrop = 1.1f, HighThrowSideways = 1.7f, HighThrowUpwards = 2.8f, HighThrowDelay = 0.35f;
    const float SlideFrom = 0.3f, LongSlideFrom = 4, SlideSpeed = 15, LongSlideSpeed = 35, Arrived = 0.01f, LostBelow = -1;

    /// <summary>The cat hurries after a pointer that left during the hold, rather than jumping to it.</summary>
    const float CarryQuickness = 30;

    /// <summary>The cat is drawn smaller as it rises, which keeps its ears on screen.</summary>
    const float ScaleAtTheTop = 0.8f;

    static readonly Vector2 FlickGain = new(1.2f, 1.3f);

    readonly PointerDrag drag = new();
    bool returnDue, destinationChosen;

    public required Body Rb { get; init; }

    /// <summary>They let the body dangle from the head.</summary>
    public required IReadOnlyList<SoftBone> Bones { get; init; }

    /// <summary>The point between the ears by which the cat hangs.</summary>
    public required Node Scruff { get; init; }

    public Vector3 StartPos => Vector3.Zero;
    public Vector2 curScreenPoint { get; private set; }

    /// <summary>The pointer's last movement, reversed.</summary>
    public Vector2 mouseSpeed { get; private set; }

    /// <summary>Of the slide back, in units a second.</summary>
    public float speed { get; private set; }

    /// <summary>Its position tells how high and how far sideways a throw went.</summary>
    public Node Glavudza => Node;

    /// <summary>The pointer's movement since the cat was last carried, reversed.</summary>
    public Vector2 Flick => Vector2.Clamp((curScreenPoint - Input.Pointer) * FlickGain, new(-StrongestFlick), new(StrongestFlick));

    static CharacterManager Cat => PunchControl.CharMng;
    static RoomManager Home => MainManager.instance.RoomMng;

    bool Falling => !Rb.IsKinematic;

    public static float SlideSpeedFrom(float x) => MathF.Abs(x) > LongSlideFrom ? LongSlideSpeed : SlideSpeed;

    public void Grab() => drag.Grab(Node);

    public void Carry(float depth = 0)
    {
        curScreenPoint = Input.Pointer;
        var goal = Vector3.Clamp(Node.Parent!.ToLocal(drag.Position), new(-Sideways, 0, depth), new(Sideways, Upwards, depth));
        Node.Position = Vector3.Lerp(Node.Position, goal, Maths.Damp(CarryQuickness, Time.Delta));
        PunchControl.Canback = false;
        EDBones(true);
    }

    /// <summary>Starts the falling clip, whose event lets the cat go.</summary>
    public void Throw()
    {
        (returnDue, destinationChosen) = (false, false);
        mouseSpeed = Flick;
        if (Node.Y < LowDrop)
        {
            Cat.PlayAnim("Falling_Standard", 0);
            return;
        }
        bool flicked = MathF.Abs(mouseSpeed.X) >= StillFlick && MathF.Abs(mouseSpeed.Y) >= StillFlick;
        if (flicked) mouseSpeed = mouseSpeed with { Y = MathF.Min(mouseSpeed.Y, 0) };
        Cat.PlayAnim(flicked ? "Falling_Normal" : "Falling_Delayed", 0);
        EDBones(false);
    }

    public void EDGravity(bool i) => EDGravity(i, mouseSpeed * Push);

    /// <summary>Lets the cat fall with a push, or holds it.</summary>
    public void EDGravity(bool i, Vector2 push)
    {
        Rb.IsKinematic = !i;
        if (i) Rb.AddAcceleration(new(push, 0));
    }

    public void EDBones(bool z)
    {
        for (int i = 0; i < Bones.Count; i++) Bones[i].Enabled = z;
    }

    public void OnContactStay(Collider other)
    {
        if (other.Node.Name != "FallCollider" || !Falling || Rb.Velocity.Y > 0) return;
        EDGravity(false);
        Node.Y = StartPos.Y;
        if (ValueManager.IsInGym != GymExercise.None)
        {
            Cat.HeadDragDrop.FallDown();
            return;
        }
        FallDown();
        if (returnDue) CanBackChar();
    }

    public void FallDown()
    {
        if (RoomManager.InsideBedroom && RoomManager.CurrentRoom == Rooms.Bedroom) Cat.PlayAnim("Fall_In_Bedroom", 0);
        else if (Cat.Anim.State == "Falling_Normal") Cat.PlayAnim("Falling_Down2", 0.09f);
        else if (Cat.Anim.State != "Falling_Standard") Cat.PlayAnim("Falling_Down", 0.03f);
        EndThrow();
    }

    public void CanBackChar()
    {
        // A low drop has one clip for both fall and landing, and a hard flick can outlast it.
        if (returnDue = Falling) return;
        float away = MathF.Abs(Node.X);
        speed = away <= SlideFrom ? StepBackSpeed : SlideSpeedFrom(away);
        if (away > SlideFrom) Cat.PlayAnim(Node.X > 0 ? "Falling_StartSlideR" : "Falling_StartSlideL", 0.03f);
        else (PunchControl.Canback, Time.Scale) = (true, 1);
    }

    /// <summary>A throw high into a corner sends the cat to what stands there.</summary>
    public void CheckPosToGoToiletOrBath()
    {
        if (destinationChosen || Glavudza.Y <= HighThrowUpwards || MathF.Abs(Glavudza.X) <= HighThrowSideways) return;
        Action? arrive = (RoomManager.CurrentRoom, Glavudza.X > 0) switch
        {
            (Rooms.Bathroom, false) => () => Home.GoToToilet(true),
            (Rooms.Bathroom, true) => () => Home.GoToBathroom(true),
            (Rooms.Bedroom, true) => LandInBed,
            _ => null,
        };
        if (arrive is null || Scenes.Count != 1) return;
        destinationChosen = true;
        After(HighThrowDelay, arrive);
    }

    public void CutShort()
    {
        CancelCalls();
        EDGravity(false);
        Node.Position = StartPos;
        if (Cat.FallColliders.Active) EndThrow();
    }

    protected override void Update()
    {
        if (!PunchControl.Canback || ValueManager.IsInGym != GymExercise.None || ValueManager.IsInHospital) return;
        if (Node.Y >= LostBelow && MathF.Abs(Node.X - StartPos.X) > Arrived) Node.Position = Maths.MoveTowards(Node.Position, StartPos, speed * Time.Delta);
        else Arrive();
    }

    protected override void LateUpdate() => Scruff.Scale = new(float.Lerp(1, ScaleAtTheTop, Maths.Progress(0, Upwards, Node.Y)));

    static void LandInBed()
    {
        Home.GoToBedroomInside(true);
        if (RoomManager.InsideBedroom) Cat.PlayAnim("Fall_In_Bath", 0);
    }

    void Arrive()
    {
        (PunchControl.IsDraged, PunchControl.CanDrag, PunchControl.Canback) = (false, true, false);
        Node.Position = StartPos;
        if (Cat.Anim.State is "Falling_StartSlideL" or "Falling_StartSlideR") Cat.PlayAnim($"Falling_Slide{Cat.Anim.State[^1]}", 0);
        else Cat.CheckIdleDirect();
    }

    void EndThrow()
    {
        Time.Scale = 1;
        EDBones(false);
        Cat.EDColliders(true, 0);
        Cat.FallColliders.Hide();
        MainManager.instance.CamControl.Zoom(true);
    }
}
