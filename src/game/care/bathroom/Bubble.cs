/*
 * Grows, recolours and washes off one spot of foam. Contacts and taps only set flags and starting
 * values, and Update does the movement from frame to frame. Soap makes a bare spot visible at zero
 * scale and lets it grow; water or a tap sets IsWater, after which Slide shrinks it until Vanish
 * puts it back as it was at Awake.
 */
namespace Miso.Game;

/// <summary>One spot of foam on the cat: soap raises it, and water makes it slide off.</summary>
public sealed class Bubble : Behaviour, IContactEnter, ITouchable
{
    public const string WaterTag = "Water";
    const float GrowthSpeed = 8, ShrinkSpeed = 5, SlideDistance = 3;
    Vector3 currentScale, StartPos;

    public required Model CurrentMesh { get; init; }
    public required Collider CurrentColl { get; init; }
    public required IReadOnlyList<SoundSource> AudioSrcs { get; init; }

    /// <summary>It has been soaped, and shows.</summary>
    public bool ISSoap { get; private set; }

    /// <summary>It is washing away.</summary>
    public bool IsWater { get; private set; }

    public string ControlName => nameof(BathroomManager.ClickOnBubbles);

    /// <summary>Where it slides to as it washes away.</summary>
    Vector3 NewPosition => StartPos - new Vector3(0, SlideDistance, 0);

    public void OnTap() => BathroomManager.instance.ClickOnBubbles();

    /// <summary>
    /// A bare spot stays as it is, since only foam that shows can start to slide.
    /// </summary>
    public void WashAway() => IsWater = ISSoap;

    public void OnContactEnter(Collider other)
    {
        if (ValueManager.IsFreezed) return;
        if (other.Node.Tag == WaterTag) WashAway();
        else if (other.Node.TryGet<SoapControl>() is { IsDraged: true } soap) Foam(soap);
    }

    protected override void Awake()
    {
        (currentScale, StartPos) = (Node.Scale, Node.Position);
        Vanish();
    }

    protected override void Update()
    {
        // Sliding comes first, so soap that touches melting foam recolours it but does not save
        // it.
        if (IsWater) Slide();
        else if (ISSoap && Node.Scale != currentScale) Node.Scale = Maths.MoveTowards(Node.Scale, currentScale, GrowthSpeed * Rng.Range(7, 11) * Time.Delta);
    }

    void Foam(SoapControl soap)
    {
        AudioSrcs.FirstIdle().Play(AudioSrcs[0].Clip!, 0.1f, Rng.Range(0.8f, 1.2f), Rng.Range(0.05f, 0.2f));
        soap.Lather();
        // Set before the early return, so that another soap recolours foam already there.
        CurrentMesh.Tint = BathroomManager.CurrentColor;
        if (ISSoap) return;
        Node.Scale = Vector3.Zero;
        Show(true);
    }

    void Slide()
    {
        Node.Scale = Maths.MoveTowards(Node.Scale, Vector3.Zero, ShrinkSpeed * Rng.Range(6, 8) * Time.Delta);
        Node.Y = Maths.MoveTowards(Node.Y, NewPosition.Y, Rng.Range(1, 3) * Time.Delta);
        // The shrinking ends the slide, wherever the fall has got to by then.
        if (Node.Scale == Vector3.Zero) Vanish();
    }

    void Vanish()
    {
        (Node.Position, Node.Scale, IsWater, CurrentColl.Enabled) = (StartPos, currentScale, false, false);
        Show(false);
    }

    void Show(bool shown) => ISSoap = CurrentMesh.Enabled = Node.Get<TouchArea>().Enabled = shown;
}
