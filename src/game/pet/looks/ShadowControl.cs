/*
 * Derives a shadow's opacity, size and sideways place from where the followed node is, after the
 * frame's updates.
 */
namespace Miso.Game;

/// <summary>Shrinks and fades a shadow as the cat rises above it.</summary>
public sealed class ShadowControl : Behaviour
{
    const float StandingHeight = 0.72f, FadesOver = 1.2f, ShrinksOver = 3;

    public required Node FollowObj { get; init; }
    public required Image Shadow { get; init; }

    protected override void LateUpdate()
    {
        float lift = MathF.Abs(FollowObj.WorldPosition.Y - Node.WorldPosition.Y) - StandingHeight;
        // A lift of 0.6 gives opacity 0.5 and scale 0.8; at zero or below, both clamp to 1.
        Shadow.Tint = Shadow.Tint with { A = Maths.Clamp01(1 - lift / FadesOver) };
        Shadow.Node.Scale = new(Maths.Clamp01(1 - lift / ShrinksOver));
        Shadow.Node.Position = new(Node.ToLocal(FollowObj.WorldPosition).X, 0, 0);
    }
}
