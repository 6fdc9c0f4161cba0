namespace Miso.Game.MergeDrop;

/// <summary>A toy ball, which merges with another of its kind when they touch.</summary>
public sealed class ShooterBall : Behaviour, IContactStay
{
    /// <summary>The kind that vanishes and refills the drops.</summary>
    public const int LastKind = 8;

    /// <summary>Of each axis, a second.</summary>
    const float GrowthRate = 3.5f;

    const float ShrinkSeconds = 0.08f, LastKindSeconds = 0.8f;

    /// <summary>A little drift, since balls that fall dead straight would stack into a tower.</summary>
    const float Drift = 4;

    /// <summary>Pixels a second: slower than this, a toy lies on the pile rather than falling or bouncing.</summary>
    const float RestingSpeed = 90;

    public required int What { get; init; }

    /// <summary>The picture, which may squash without changing the collider.</summary>
    public required Node Skin { get; init; }

    /// <summary>It is merging or vanishing and takes part in no further merge.</summary>
    public bool IsCollected { get; private set; }

    /// <summary>It has met the box or another toy since it was dropped; before that it is still falling, however slowly.</summary>
    bool landed;

    /// <summary>A held ball neither falls nor touches anything.</summary>
    public void Hold(bool held)
    {
        Node.Get<CircleCollider2D>().Enabled = !held;
        Node.Get<Body>().IsKinematic = held;
        if (!held) Node.Get<Body>().Velocity = new(Rng.Range(-Drift, Drift), 0, 0);
    }

    /// <summary>The height of its top while it lies on the pile, rather than falling, bouncing, merging or growing.</summary>
    public float? RestingTop =>
        landed && !IsCollected && Node.Scale.X >= 1 && Node.Get<Body>().Velocity.Length() < RestingSpeed
            ? Node.Y + Node.Get<CircleCollider2D>().Radius
            : null;

    /// <summary>Whether it lies on the pile with its top above that height.</summary>
    public bool RestsAbove(float height) => RestingTop > height;

    public void OnContactStay(Collider other)
    {
        landed = true;
        if (IsCollected || other.Node.TryGet<ShooterBall>() is not { IsCollected: false } twin || twin.What != What) return;
        twin.Vanish();
        Vanish();
        ShooterManager.instance.Merge(this);
    }

    protected override void Start()
    {
        if (What != LastKind) return;
        IsCollected = true;
        After(LastKindSeconds, Vanish);
        ShooterManager.instance.RefillForLastKind();
    }

    protected override void Update()
    {
        if (Node.Scale.X >= 1) return;
        Node.Scale = new(Maths.MoveTowards(Node.Scale.X, 1, GrowthRate * Time.Delta));
        if (Node.Scale.X >= 1) Skin.Scaled(1.14f).ScaleTo(1, 0.5f).Eased(Ease.OutElastic);
    }

    void Vanish()
    {
        (IsCollected, Enabled) = (true, false);
        Hold(true);
        Node.ScaleTo(0, ShrinkSeconds).InRealTime().ThenDestroy();
    }
}
