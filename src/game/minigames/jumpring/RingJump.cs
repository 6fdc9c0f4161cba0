namespace Miso.Game.JumpRing;

/// <summary>The ring, which hovers until the first tap and from then on falls. A tap throws it up towards the tapped side.</summary>
public sealed class RingJump : Behaviour
{
    /// <summary>Pixels to the unit in which the throws are measured.</summary>
    public const float Unit = 44;

    const float Sideways = 4.8f, Upwards = 8, TutorialUpwards = 16, DegreesPerSpeed = 0.06f, LeanRate = 8;

    /// <summary>Leans into the flight and plays "Flap".</summary>
    public required Node Figure { get; init; }

    Body rb => Node.Get<Body>();

    protected override void Update()
    {
        if (JumpRingManager.Tapped) Throw(left: Input.PressPoint.X < 0);
        Figure.Angle = float.Lerp(Figure.Angle, -rb.Velocity.X * DegreesPerSpeed, Maths.Damp(LeanRate, Time.Delta));
    }

    void Throw(bool left)
    {
        var game = JumpRingManager.instance;
        float upwards = MiniGameManager.Tutorial ? TutorialUpwards : Upwards;
        rb.IsKinematic = false;
        if (!game.AcceptTap(left)) return;
        rb.Velocity = new Vector3(left ? -Sideways : Sideways, upwards, 0) * Unit;
        game.PlaySound(JumpRingManager.TapSound, 0.2f, pitch: left ? 1 : 1.12f);
        Figure.Get<Animator>().Play("Flap");
    }
}
