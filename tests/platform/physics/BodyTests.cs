/*
 * Runs bodies through the simulation and compares where they end with sums done by hand. Tests
 * that take a Setting repeat the same scene in 3D and 2D, in the world and in a canvas, so they
 * must set In before they build anything. Lengths and speeds go in multiplied by Metre and come
 * out divided by it, which lets one expected number serve all four.
 */
namespace Miso.Tests;

/// <summary>How bodies move, and what that costs.</summary>
public sealed class BodyTests : PhysicsRig
{
    [Theory, MemberData(nameof(Settings))]
    public void ABodyHangsWhileKinematicAndThenFallsInGameTime(Setting setting)
    {
        In = setting;
        Build(At(0, 0, "Ball", Ball(2), new Body { IsKinematic = true, Mass = 4 }.Out(out var body)).Out(out var ball));
        body.AddImpulse(Vector3.One);
        Seconds(1);
        Assert.Equal(Vector3.Zero, ball.Position);

        body.IsKinematic = false;
        // A force of 200 on a mass of 4 gives 50, and the acceleration adds 50 more. Acting for a
        // single step of a fiftieth of a second, 100 makes a speed of 2. Two seconds at half time
        // scale are one second of game time, hence 2 metres across and half of Gravity down.
        body.AddForce(Vector3.UnitX * 200 * Metre);
        body.AddAcceleration(Vector3.UnitX * 50 * Metre);
        Time.Scale = 0.5f;
        Seconds(2);
        Assert.Equal(2, ball.X / Metre, 0.05f);
        Assert.Equal(-PhysicsWorld.Gravity / 2, ball.Y / Metre, 0.15f);

        body.IsKinematic = true;
        var caught = ball.Position;
        Seconds(1);
        Assert.Equal(caught, ball.Position);
    }

    /// <summary>
    /// At 6 units a second a frame of a sixtieth should show 0.1. Steps come fifty to the second,
    /// so raw positions would move by 0.12 in five frames and by nothing in the sixth; what is
    /// shown has to be evened out between steps.
    /// </summary>
    [Fact]
    public void EveryFrameShowsTheSameAdvanceThoughOneInSixHasNoStep()
    {
        Build(At(0, 0, "Ball", new Body { UseGravity = false, Velocity = new(6, 0, 0) }).Out(out var ball));
        Frames(3);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = ball.X;
            Frames(1);
            Assert.Equal(0.1f, ball.X - before, 0.001f);
        }
    }

    [Theory, MemberData(nameof(Settings))]
    public void TheGameCanSteerCarryAndPlaceAFallingBody(Setting setting)
    {
        In = setting;
        var steered = At(0, 0, "Steered", Ball(0.3f), new Body());
        steered.Attach(new Script { EachFrame = () => steered.X += 0.01f * Metre });
        Build(steered, At(-5, 0, "Holder", At(0, 0, "Carried", Ball(0.3f), new Body()).Out(out var carried)).Out(out var holder));
        holder.X = -9 * Metre;
        Seconds(1);
        Assert.Equal(carried.Y / Metre, steered.Y / Metre, 0.01f);
        // The script adds 0.01 a frame, so the tolerance accepts 60 to 62 frames in the second.
        Assert.Equal(0.61f, steered.X / Metre, 0.01f);
        Assert.Equal(-9, carried.WorldPosition.X / Metre, 0.01f);

        carried.Y = 100 * Metre;
        Frames(1);
        Assert.InRange(carried.Y / Metre, 99.7f, 100);
    }

    /// <summary>
    /// Icy slides 2 metres a second for 2 seconds, from -10 to -6. Drag 4 stops a speed of 2 after
    /// 2 / 4 = 0.5 metres. Railed may not move along x, so it only falls, until its centre rests
    /// one radius above the floor. The boxes keep the default turn lock and slide without tipping.
    /// </summary>
    [Theory, MemberData(nameof(Settings))]
    public void FrictionDragAndLocksHoldABodyBack(Setting setting)
    {
        In = setting;
        Body Pushed(Axes locked = Axes.Turn, float drag = 0) => new() { Velocity = Vector3.UnitX * 2 * Metre, Locked = locked, Drag = drag };
        Build(
            Floor(),
            At(-15, 0.5f, "Rough", Box(1, 1), Pushed()).Out(out var rough),
            At(-10, 0.5f, "Icy", Box(1, 1, friction: 0), Pushed()).Out(out var icy),
            At(0, 0.5f, "Dragged", Box(1, 1, friction: 0), Pushed(drag: 4)).Out(out var dragged),
            At(5, 3, "Railed", Ball(0.5f), Pushed(Axes.MoveX)).Out(out var railed));
        Seconds(2);

        Assert.Equal(-14.5f, rough.X / Metre, 0.15f);
        Assert.Equal(-6, icy.X / Metre, 0.1f);
        Assert.Equal(0.5f, dragged.X / Metre, 0.05f);
        Assert.Equal(5, railed.X / Metre, 0.001f);
        Assert.Equal(0.5f, railed.Y / Metre, 0.03f);
    }

    [Theory, MemberData(nameof(Settings))]
    public void APileStaysInItsBoxAndFallsTheSameWayEveryTime(Setting setting)
    {
        In = setting;
        var first = Pile();
        Assert.All(first, place => Assert.True(MathF.Abs(place.X) < 2 && place.Y is > 0.2f and < 6, $"A ball ended at {place}."));
        // The second run has a rig of its own, and its places must equal the first exactly, with
        // no tolerance.
        using var secondRun = new BodyTests { In = setting };
        Assert.Equal(first, secondRun.Pile());
    }

    [Theory, MemberData(nameof(Settings))]
    public void ContactsThatMerelyLastAllocateNothing(Setting setting)
    {
        In = setting;
        Build(Floor(), At(0, 0, "Zone", Ball(1, trigger: true), new Feeler(Story)), At(0, 0.5f, "Crate", Box(1, 1), new Body(), new Feeler(Story)));
        // The first second lets the contacts begin, because Feeler builds a string on each enter;
        // only the lasting contacts are then measured.
        Seconds(1);
        Assert.Equal(0, BytesAllocatedIn(1));
    }

    /// <summary>
    /// Drops 40 balls in eight rows of five between two walls whose inner faces are at -2 and 2.
    /// The 0.004 for each index keeps the columns from lining up: ball 7 starts at x 1.4 - 1.5 +
    /// 0.028 = -0.072 and y 2.
    /// </summary>
    Vector3[] Pile()
    {
        const int Across = 5;
        Node[] balls = [.. Enumerable.Range(0, 40).Select(i =>
            At(i % Across * 0.7f - 1.5f + i * 0.004f, 1 + i / Across, "Ball", Ball(0.3f), new Body { Locked = Axes.MoveZ }, new Feeler([])))];
        Build([Floor(), At(-2.5f, 10, "Left", Box(1, 20)), At(2.5f, 10, "Right", Box(1, 20)), .. balls]);
        Seconds(4);
        return [.. balls.Select(ball => ball.Position / Metre)];
    }
}
