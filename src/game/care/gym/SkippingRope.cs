namespace Miso.Game;

/// <summary>Swings the rope in the cat's paws. Clips say where its far end is rather than its angle, so that they blend without winding it back.</summary>
public sealed class SkippingRope : Behaviour
{
    /// <summary>The numbers that move the far end up and forwards from <see cref="AtRest"/>.</summary>
    public const string Up = "RopeUp", Forwards = "RopeForwards";

    /// <summary>As modelled, hanging straight down.</summary>
    public const float Length = 2;

    /// <summary>Forwards and up from the paws: on the floor behind the cat.</summary>
    public static readonly Vector2 AtRest = new(-1.5f, -1.25f);

    public required Animator Anim { get; init; }

    protected override void LateUpdate()
    {
        var end = AtRest + new Vector2(Anim.Number(Forwards), Anim.Number(Up));
        Node.Euler = new(MathF.Atan2(-end.X, -end.Y) / Maths.Radian, 0, 0);
        Node.Scale = new(1, end.Length() / Length, 1);
    }
}
