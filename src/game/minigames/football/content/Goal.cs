/*
 * Builds the goal from three layers that share the same measurements: what is seen, what a ball
 * bounces off, and the trigger that scores. Only the visible net is animated; the colliders stay
 * still beside it. A change to the width, height or depth reaches all of them through the
 * constants.
 */
using Miso.Game.Sports;

namespace Miso.Game.Football;

/// <summary>Builds the goal: posts, bar and net, with the middle of the goal line on the origin.</summary>
static class Goal
{
    const float HalfWidth = 4.2f, Height = 3.8f, Depth = 2.2f, Post = 0.13f, NetThickness = 0.1f;

    /// <summary>Keeps the trigger out of the reach of a ball that rolls along the outside of the net.</summary>
    const float Inset = 0.4f;

    static readonly Mesh Posts = Toy.Mesh(0.01f,
        Lump.Limb(new(HalfWidth, 0, 0), Post, new(HalfWidth, Height, 0), Post),
        Lump.Limb(new(-HalfWidth, 0, 0), Post, new(-HalfWidth, Height, 0), Post),
        Lump.Limb(new(-HalfWidth, Height, 0), Post, new(HalfWidth, Height, 0), Post));

    /// <summary>
    /// "EnterBall1" is the name that FootballManager passes to Score. The back sheet bulges 0.7
    /// away from the pitch within a quarter of a second, then springs back by 2 seconds while the
    /// whole net shakes.
    /// </summary>
    static readonly AnimatorSet NetClips = new(
        new Clip("Still"),
        new Clip("EnterBall1").Key(0.25f, Pose.Move("Back", 0, 0, -0.7f) + Pose.Scale("Back", 1.04f, 1.06f), Ease.OutQuad)
            .Key(2, Pose.Rest, Ease.OutElastic).Shake(0, 1.5f, Pose.Move("", 0.06f, 0), 2.5f));

    /// <summary>
    /// The trigger is 7.6 wide and 3.4 high, and spans z from -1.45 to -0.85. A ball of radius 0.46
    /// first touches it with its centre at about -0.39, already behind the line.
    /// </summary>
    public static Node Build(out Animator net) => new Node("Goal", Frame(), Net().With(net = new Animator(NetClips)),
            SportsParts.Trigger(EnterToGoal.Enter, new(2 * (HalfWidth - Inset), Height - Inset, 0.6f), new EnterToGoal()).At(0, (Height - Inset) / 2, -1.15f))
        .With(NetWalls());

    static Node Frame() => new("Frame",
        Model.Of("Posts", Posts),
        Bar(Height).At(HalfWidth, Height / 2),
        Bar(Height).At(-HalfWidth, Height / 2),
        Bar(2 * HalfWidth).At(0, Height).Turned(90));

    /// <summary>
    /// A collider without a picture, laid along a post of the mesh. Its node must bear PostName,
    /// since that is the name MoveBall gives as its frame.
    /// </summary>
    static Node Bar(float length) => new(MoveBall.PostName, new CapsuleCollider { Radius = Post, Height = length, Bounce = 0.6f });

    static Node Net() => new("Net",
        Sheet("net", 2 * HalfWidth, Height).Named("Back").At(0, Height / 2, -Depth),
        Sheet("net", 2 * HalfWidth, Depth).At(0, Height, -Depth / 2).Turned(-90, 0, 0),
        Sheet("side-net", Depth, Height).At(HalfWidth, Height / 2, -Depth / 2).Turned(0, -90, 0),
        Sheet("side-net", Depth, Height).At(-HalfWidth, Height / 2, -Depth / 2).Turned(0, 90, 0));

    static Node Sheet(string symbol, float width, float height) =>
        new Node("Sheet", new Image(Art.Picture($"football-pitch#{symbol}")) { Stretch = true }).Sized(width, height);

    /// <summary>
    /// Each wall repeats the position of its sheet in Net, so move both together. The front stays
    /// open for the ball.
    /// </summary>
    static Node[] NetWalls() =>
    [
        SportsParts.Box("BackNet", new(2 * HalfWidth, Height, NetThickness)).At(0, Height / 2, -Depth),
        SportsParts.Box("Roof", new(2 * HalfWidth, NetThickness, Depth)).At(0, Height, -Depth / 2),
        SportsParts.Box("SideNet", new(NetThickness, Height, Depth)).At(HalfWidth, Height / 2, -Depth / 2),
        SportsParts.Box("SideNet", new(NetThickness, Height, Depth)).At(-HalfWidth, Height / 2, -Depth / 2),
    ];
}
