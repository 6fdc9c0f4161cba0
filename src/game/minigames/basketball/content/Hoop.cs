/*
 * Puts together what is seen of the hoop and the simpler colliders that the ball meets. The net is
 * only a mesh with an animator, which Build hands out so that the game can play a swish on it; a
 * trigger below the rim reports the basket, and EnterToRim slows the ball in the net's stead.
 * Parts are placed from the rim's middle at Height, so moving the rim means changing that
 * constant.
 */
using Miso.Game.Sports;

namespace Miso.Game.Basketball;

/// <summary>Builds the hoop: pole, board, rim and net, with the rim's middle over the origin.</summary>
static class Hoop
{
    public const float Height = 4.3f;

    const float Radius = 1.28f, Thickness = 0.085f, NetLength = 1.55f, BoardZ = -1.48f;
    const int RimBars = 16, Cords = 12;

    static readonly Vector3 BoardSize = new(4.9f, 3.6f, 0.2f);
    static readonly Mesh NetMesh = Mesh.Join([.. Enumerable.Range(0, Cords).SelectMany(cord => new[] { Cord(cord, 1), Cord(cord, -1) })]);

    /// <summary>
    /// BasketballManager asks for EnterBall1 or EnterBall2 by name after a basket, so the names
    /// must match; each swish ends by going back to Hang.
    /// </summary>
    static readonly AnimatorSet NetClips = new(
        new Clip("Hang").Lasts(3).Wave(Pose.Turn("", 1.2f), 1 / 3f).Loop(),
        Swish("EnterBall1", Pose.Turn("", 9)),
        Swish("EnterBall2", Pose.Turn("", 8, 30, -5)));

    /// <summary>
    /// The trigger's top is at 4.3 - 0.62 + 0.05 = 3.73, so a ball of radius 0.52 dropping through
    /// the middle touches it once its centre is at 4.25, just below the rim. One falling outside
    /// the rim passes too far from it to count.
    /// </summary>
    public static Node Build(out Animator net) => new("Hoop",
        Pole(),
        Board().At(0, Height + BoardSize.Y / 2 - 0.4f, BoardZ),
        Rim().At(0, Height),
        Model.Of("Net", NetMesh).With(net = new Animator(NetClips)).At(0, Height),
        SportsParts.Trigger(EnterToRim.Enter, new(0.9f, 0.1f, 0.9f), new EnterToRim()).At(0, Height - 0.62f));

    static Clip Swish(string name, Pose swing) => new Clip(name)
        .Key(0.16f, Pose.Scale("", 0.9f, 1.35f, 0.9f), Ease.OutQuad).Key(0.45f, Pose.Scale("", 1.04f, 0.8f, 1.04f)).Key(1.3f, Pose.Rest, Ease.OutElastic)
        .Shake(0.15f, 1.3f, swing, 2.2f).Then("Hang");

    /// <summary>
    /// Each cord winds 60 degrees round on its way down, half of them each way, so they cross at
    /// every quarter of the length and form diamonds. Cord 0 one way and cord 4 the other both end
    /// at 60 degrees. The radius shrinks from 1.28 to about 0.72, mostly near the top.
    /// </summary>
    static Mesh Cord(int index, int twist) => Mesh.Tube(along =>
    {
        var around = Maths.Direction(360f * (index + twist * 2 * along) / Cords) * Radius * float.Lerp(1, 0.56f, Ease.OutQuad(along));
        return new(around.X, -NetLength * along, around.Y);
    }, 0.032f, 0.028f, Colour.White, 8);

    static Node Pole() => new("Pole",
        Model.Of("Post", 0.08f,
            Lump.Limb(new(0, 0, -2.9f), 0.2f, new(0, 4.4f, -2.9f), 0.2f).Painted(Palette.Violet),
            Lump.Limb(new(0, 4.4f, -2.9f), 0.2f, new(0, 5.3f, BoardZ - 0.3f), 0.18f).Painted(Palette.Violet).Melted(0.1f),
            Lump.Drum(new(0, 0.2f, -2.9f), 1.9f, 0.42f, 0.42f, 0.2f).Painted(Palette.Gold),
            Lump.Drum(new(0, 0, -2.9f), 0.35f, 0.85f, 0.7f, 0.14f).Painted(Palette.Violet)),
        SportsParts.Shadow(2.8f).At(0, 0.02f, -2.8f),
        SportsParts.Box("Post", new(0.6f, 4.4f, 0.6f), 0.4f).At(0, 2.2f, -2.9f));

    // A dead board drops a long throw into the rim, which is what makes a hasty swipe forgiving.
    static Node Board() => SportsParts.Box("Board", BoardSize, 0.1f).With(
        Model.Of("Back", 0.08f, Lump.Box(Vector3.Zero, new(BoardSize.X / 2 - 0.18f, BoardSize.Y / 2 - 0.18f, 0.11f), 0.1f).Painted(Palette.Violet))
            .At(0, 0, -0.04f),
        Image.Of(Art.Picture("basketball-court#board"), BoardSize.X).At(0, 0, 0.1f));

    static Node Rim() => Model.Of("Rim", 0.04f,
            Lump.Ring(Vector3.Zero, Radius, Thickness).Painted(Palette.Coral),
            Lump.Box(new(0, -0.08f, -Radius - 0.08f), new(0.3f, 0.16f, 0.1f), 0.06f).Painted(Palette.Coral))
        .With(Enumerable.Range(0, RimBars).Select(RimBar));

    static Node RimBar(int index)
    {
        float angle = 360f * index / RimBars;
        var at = Maths.Direction(angle) * Radius;
        // Sixteen straight capsules stand in for the ring. Each is an arc's length, about 0.5,
        // plus a radius at both ends, so the round caps overlap and leave no gap.
        var bar = new CapsuleCollider { Radius = Thickness, Height = MathF.Tau * Radius / RimBars + 2 * Thickness, Bounce = 0.25f, Friction = 0.1f };
        return new Node(Move.RimName, bar).At(at.X, 0, -at.Y).Turned(90, angle, 0);
    }
}
