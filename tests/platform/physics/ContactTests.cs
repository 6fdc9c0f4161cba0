/*
 * Checks which colliders report touching, when they do, and what queries by ray and by point find.
 * Feelers write "+Name" and "-Name" into Story, and Happened compares the words gathered since it
 * was last called, so the order of changes and checks matters. Time has to pass between a change
 * and its check, because contacts are found as the engine steps. The tests with a Setting run in
 * 3D and 2D, in the world and in a canvas; the others build their scenes directly.
 */
namespace Miso.Tests;

/// <summary>Enter, stay and exit, whatever moves the colliders and wherever they are.</summary>
public sealed class ContactTests : PhysicsRig
{
    [Theory, MemberData(nameof(Settings))]
    public void CollidersMovedByPositionEnterStayAndLeave(Setting setting)
    {
        In = setting;
        // The box's corner is at (0.5, 0.5), about 0.57 from the ball's centre, so a radius of 0.5
        // falls short although the bounding boxes overlap. Lowered to y 0, the ball is only 0.4
        // from the box's side; moved to x 1.1 it is 0.6 away.
        Build(At(0, 0, "Spot", Box(1, 1)), At(0.9f, 0.9f, "Tool", Ball(0.5f, trigger: true), new Feeler(Story).Out(out var feeler)).Out(out var tool));
        Seconds(0.1f);
        Happened("");

        tool.Y = 0;
        Seconds(1);
        Happened("+Spot");
        Assert.Equal(1, feeler.Touching, 0.021f);

        tool.X = 1.1f * Metre;
        Seconds(0.1f);
        Happened("-Spot");
    }

    [Theory, MemberData(nameof(Settings))]
    public void SwitchingScalingAndTurningChangeWhatTouches(Setting setting)
    {
        In = setting;
        // Sector hangs 2 metres from the hub of Wheel, right on Arrow, so turning, scaling, hiding
        // or destroying the parent takes the collider away without touching its own node.
        Build(
            At(0, 2, "Arrow", Ball(0.2f, trigger: true).Out(out var arrow), new Feeler(Story)),
            At(0, 0, "Wheel", At(0, 2, "Sector", Box(1, 1))).Out(out var wheel));
        arrow.Enabled = false;
        Story.Clear();

        After(() => { }, "");
        After(() => arrow.Enabled = true, "+Sector");
        After(() => wheel.Angle = 90, "-Sector");
        After(() => wheel.Angle = 0, "+Sector");
        After(() => wheel.Scale = Vector3.Zero, "-Sector");
        After(() => wheel.Scale = Vector3.One, "+Sector");
        After(wheel.Hide, "-Sector");
        After(wheel.Show, "+Sector");
        After(wheel.Destroy, "-Sector");
    }

    [Theory, MemberData(nameof(Settings))]
    public void ARestingBodyStaysInOneContactUntilItJumps(Setting setting)
    {
        In = setting;
        var body = new Body { Locked = Axes.Turn };
        Build(Floor(), At(0, 2, "Jumper", body, new Feeler(Story).Out(out var feeler), At(0, 0.5f, "Feet", Box(1, 1))));
        Seconds(5);
        Happened("+Floor");
        // Five seconds less the fall from 2 metres, which this range puts between 0.5 and 0.8
        // seconds. The single "+Floor" shows that resting does not break the contact and begin it
        // anew.
        Assert.InRange(feeler.Touching, 4.2f, 4.5f);
        Assert.Equal(0, body.Node.Y / Metre, 0.03f);

        body.AddForce(Vector3.UnitY * 300 * Metre);
        Seconds(0.2f);
        Happened("-Floor");
    }

    /// <summary>
    /// At fifty steps a second the ball covers 1.6 metres a step, eighty times the thickness of the
    /// line or the wall, so looking only at where each step ends would miss both. It crosses the
    /// line, bounces off the wall at half its speed and crosses the line again.
    /// </summary>
    [Theory, MemberData(nameof(Settings))]
    public void AFastBallMissesNeitherAThinTriggerNorAThinWall(Setting setting)
    {
        In = setting;
        var body = new Body { UseGravity = false };
        Build(
            At(0, 0, "Ball", Ball(0.15f, bounce: 0.5f), body, new Feeler(Story)),
            At(0, 3.3f, "Line", Box(4, 0.02f, trigger: true)),
            At(0, 7.1f, "Wall", Box(4, 0.02f)));
        body.Velocity = Vector3.UnitY * 80 * Metre;
        Seconds(0.5f);

        Happened("+Line -Line +Wall -Wall +Line -Line");
        Assert.Equal(-40, body.Velocity.Y / Metre, 2f);
    }

    /// <summary>
    /// All these colliders lie about the origin of their own space and would touch if they could.
    /// Parts of one body, 3D and 2D shapes, and world and canvas are each kept apart.
    /// </summary>
    [Fact]
    public void TheWorldTheCanvasesAndThePartsOfOneBodyKeepToThemselves()
    {
        Open(
            new Node("Cat", new Body { IsKinematic = true }, new SphereCollider(), new Feeler(Story), new Node("Paw", new CapsuleCollider())),
            new Node("Flat", new CircleCollider2D()),
            Canvas.Of("Hud", 0, new Node("Card", new BoxCollider { Size = new(100) })));
        Seconds(0.1f);
        Happened("");
    }

    [Fact]
    public void APickupIsCollectedOnceAndByBothSidesEvenInASlowFrameWithAFaultyListener()
    {
        var faulty = new Feeler(Story) { Entered = _ => throw new InvalidOperationException("oops") };
        var collector = new Feeler(Story) { Entered = coin => coin.Node.Parent!.Destroy() };
        var root = Open(new Node("Ball", new SphereCollider(), faulty, collector));
        root.Add(new Node("Pickup", new Node("Coin", new SphereCollider { IsTrigger = true }, new Feeler(Story))));
        // One frame of 0.1 seconds holds several steps, yet the pickup may be collected only in
        // the first. That is why Touching must equal exactly one FixedStep. The faulty feeler
        // writes its word before it throws, so both feelers on the ball are heard.
        Engine.Step(0.1f);

        Assert.Equal(["+Coin", "+Coin", "+Ball"], Story.Where(word => word[0] == '+'));
        Assert.Equal(Engine.FixedStep, collector.Touching);
        Logged("oops");
    }

    [Fact]
    public void RaysAndPointsFindTheShapeAndNotItsBox()
    {
        Open(
            new Node("Far", new BoxCollider { Size = new(4, 4, 1) }).At(0, 0, -10),
            new Node("Near", new SphereCollider()).At(0, 0, -5).Scaled(2),
            Canvas.Of("Board", 0, new Node("Wedge", new PolygonCollider2D(new(0, 0), new(100, 0), new(0, 100))).Tagged("Finish").At(50, 50)));

        var hit = Physics.Raycast(new Ray(Vector3.Zero, -Vector3.UnitZ))!.Value;
        Assert.Equal("Near", hit.Collider.Node.Name);
        Assert.Equal(4, hit.Distance, 0.01f);
        // This ray passes about 1.27 from the sphere's axis: outside its radius of 1, but inside
        // the box around it, so it must go on to Far.
        Assert.Equal("Far", Physics.Raycast(new Ray(new(0.9f, 0.9f, 0), -Vector3.UnitZ))?.Collider.Node.Name);
        Assert.Null(Physics.Raycast(new Ray(Vector3.Zero, -Vector3.UnitZ), maxDistance: 3));

        // Wedge sits at (50, 50), so this point is (40, 40) within it, inside the slanted edge
        // where x + y = 100. The point (110, 110) becomes (60, 60), beyond that edge but still
        // within the bounding box.
        Assert.Equal("Wedge", Physics.ColliderAt(new(90, 90), "Finish")?.Node.Name);
        Assert.Null(Physics.ColliderAt(new(90, 90), "Player"));
        Assert.Null(Physics.ColliderAt(new(110, 110)));
        Assert.Null(Physics.ColliderAt(Vector2.Zero));
    }

    /// <summary>
    /// Makes one change, lets a few steps pass and expects just the words it caused. Each call
    /// starts from the contacts the last one left, so the calls cannot be reordered freely.
    /// </summary>
    void After(Action change, string expected)
    {
        change();
        Seconds(0.1f);
        Happened(expected);
    }
}
