/*
 * Hands four of the engine's callbacks on to delegates that a test assigns, so a test needs no
 * subclass of its own; a delegate left null is skipped.
 */
namespace Miso.Tests;

/// <summary>A behaviour whose callbacks a test fills in.</summary>
public class Script : Behaviour
{
    public Action? Woke { get; set; }
    public Action? Began { get; set; }
    public Action? EachStep { get; set; }
    public Action? EachFrame { get; set; }

    protected override void Awake() => Woke?.Invoke();

    protected override void Start() => Began?.Invoke();

    protected override void FixedUpdate() => EachStep?.Invoke();

    protected override void Update() => EachFrame?.Invoke();
}
