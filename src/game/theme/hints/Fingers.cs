namespace Miso.Game;

/// <summary>Hands that act out a gesture. They go under a canvas; without a spot they point at their own node's place.</summary>
public static class Fingers
{
    const int TrailDots = 7;

    public static Node Tap(Spot? at = null) => Build(Gesture.Tap, at, null);

    public static Node Hold(Spot? at = null) => Build(Gesture.Hold, at, null);

    public static Node Drag(Spot from, Spot to) => Build(Gesture.Drag, from, to);

    public static Node Swipe(Spot from, Spot to) => Build(Gesture.Swipe, from, to);

    static Node Build(Gesture gesture, Spot? from, Spot? to)
    {
        var node = new Node("Finger");
        Node[] trail = [.. Enumerable.Range(0, to is null ? 0 : TrailDots).Select(_ => Dot())];
        var ripple = Image.Of(Specks.Ring, 96);
        var hand = Image.Of(Art.Picture("hint-hand"));
        var finger = new HintFinger { Gesture = gesture, Origin = from ?? node, Goal = to, Hand = hand, Ripple = ripple, Trail = trail };
        return node.With(trail).With(ripple, hand, finger);
    }

    static Node Dot() => Kit.Plate(16, 16, Palette.Ink.Faded(0.45f)).With(Image.Of(Specks.Dot, 13));
}
