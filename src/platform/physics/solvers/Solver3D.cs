using Jitter2;

namespace Miso.Platform;

/// <summary>3D bodies, on Jitter2. Its world is made when the first body moves.</summary>
sealed class Solver3D(bool inCanvas) : Solver(inCanvas, isFlat: false)
{
    World? world;

    public override void Dispose() => world?.Dispose();

    protected override SolverBody CreateBody(float? mass)
    {
        // Bodies bring their own gravity, and never sleep: the game may take away what they rest on.
        world ??= new World { Gravity = default, AllowDeactivation = false, SolveMode = SolveMode.Deterministic, SolverIterations = (10, 4) };
        return new SolverBody3D(world, mass);
    }

    protected override void StepWorld(float seconds) => world?.Step(seconds, multiThread: false);
}
