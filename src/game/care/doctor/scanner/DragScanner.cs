/*
 * Two static flags steer the screen: MoveToStart sends it home, and without it a false CanDrag
 * parks it over the injury. Reach clears CanDrag when the injury is found, and DragTool sets
 * MoveToStart to call the screen back.
 */
namespace Miso.Game;

/// <summary>The see-through screen that is moved over the cat, and parks itself on the injury.</summary>
public sealed class DragScanner : MedicalTool
{
    const float HomeSpeed = 2, ParkSpeed = 1, ParksAbove = 0.05f;

    public static bool CanDrag { get; private set; }
    public static bool MoveToStart { get; set; }

    public static Vector3 EndPos => Room.InjuryPoint.WorldPosition + new Vector3(0, ParksAbove * Unit, 0);

    protected override bool CanBeCarried => CanDrag && !Room.Clock.Active;

    static DrScenerManager Room => DrScenerManager.instance;

    public void Reach(Node target)
    {
        if (!MouseDown || !CanDrag || target != Room.InjuryPoint) return;
        CanDrag = false;
        Node.Parent!.Get<Animator>().Play("ScanReact");
        Room.InjuryFound();
        Room.EDAllFingers(true);
    }

    protected override void Start()
    {
        base.Start();
        CanDrag = MoveToStart = true;
    }

    protected override void PickedUp()
    {
        // Otherwise Update would go on pulling the screen home out of the player's hand.
        MoveToStart = false;
        Room.EDAllFingers(false);
    }

    protected override void Carried() => Room.PlaySound(DrScenerManager.ScannerSound);

    protected override void PutDown()
    {
        Room.PlaySound(DrScenerManager.Silence);
        Room.EDAllFingers(true);
        // After a find CanDrag is false, so letting go leaves the screen parked.
        if (CanDrag) MoveToStart = true;
    }

    protected override void Update()
    {
        if (MoveToStart)
        {
            // CanDrag comes back on arrival, so a screen called home from the injury can't be
            // caught on the way.
            if (GlideTo(StartPos, HomeSpeed)) (CanDrag, MoveToStart) = (true, false);
        }
        else if (!CanDrag)
        {
            GlideTo(EndPos, ParkSpeed);
        }
    }
}
