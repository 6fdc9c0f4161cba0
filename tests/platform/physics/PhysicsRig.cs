/*
 * Gives physics tests one set of builders whose results depend on In, so that a scene written once
 * can run in each Setting. At, Ball and Box scale metres by Metre and pick 3D or 2D colliders, and
 * Build opens the parts in a canvas or a plain node.
 */
namespace Miso.Tests;

/// <summary>Builds the same scene in 3D or 2D, in the world or in a canvas. Lengths are given in metres.</summary>
public abstract class PhysicsRig : Rig
{
    public enum Setting { World3D, World2D, Canvas3D, Canvas2D }

    public static TheoryData<Setting> Settings => [.. Enum.GetValues<Setting>()];

    /// <summary>
    /// Set this before calling any builder: they read it as they run, and nodes already made do not
    /// change.
    /// </summary>
    protected Setting In { get; set; }

    protected float Metre => InCanvas ? PhysicsWorld.PixelsPerMetre : 1;

    bool InCanvas => In is Setting.Canvas3D or Setting.Canvas2D;

    bool Flat => In is Setting.World2D or Setting.Canvas2D;

    /// <summary>
    /// Open returns the root of the scene, so its first child is the "Space" node that holds the
    /// parts.
    /// </summary>
    protected Node Build(params INodePart[] parts) => Open(InCanvas ? Canvas.Of("Space", 0, parts) : new Node("Space", parts)).Children[0];

    protected Node At(float x, float y, string name, params INodePart[] parts) => new Node(name, parts).At(x * Metre, y * Metre);

    protected Collider Ball(float radius, bool trigger = false, float bounce = 0) => Flat
        ? new CircleCollider2D { Radius = radius * Metre, IsTrigger = trigger, Bounce = bounce }
        : new SphereCollider { Radius = radius * Metre, IsTrigger = trigger, Bounce = bounce };

    protected Collider Box(float width, float height, bool trigger = false, float friction = 0.4f) => Flat
        ? new BoxCollider2D { Size = new Vector2(width, height) * Metre, IsTrigger = trigger, Friction = friction }
        : new BoxCollider { Size = new Vector3(width, height, width) * Metre, IsTrigger = trigger, Friction = friction };

    /// <summary>Its top is at height 0.</summary>
    protected Node Floor() => At(0, -0.5f, "Floor", Box(40, 1));
}
