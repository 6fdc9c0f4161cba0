using nkast.Aether.Physics2D.Dynamics;

namespace Miso.Platform;

/// <summary>2D bodies, on Aether.Physics2D. Its world is made when the first body moves.</summary>
sealed class Solver2D(bool inCanvas) : Solver(inCanvas, isFlat: true)
{
    World? world;

    public override void Dispose() => world = null;

    protected override SolverBody CreateBody(float? mass) => new SolverBody2D(world ??= new World(gravity: default), mass);

    protected override void StepWorld(float seconds) => world?.Step(seconds);
}
