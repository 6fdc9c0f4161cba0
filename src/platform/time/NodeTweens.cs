/*
 * Starts tweens that read a property of the node when they begin and set it on each advance. The
 * methods wrap that property in a getter and a setter for Towards, which builds the Tween; the
 * rest act on the node's tweens through the running set. Two tweens of one property don't replace
 * each other: both write, and the one started later wins.
 */
namespace Miso.Platform;

/// <summary>Tweens of a node's place, turn, scale and opacity. All but <see cref="MoveToWorld"/> are local.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector3 to, float seconds) => Towards(node, () => node.Position, to, seconds, value => node.Position = value);

    /// <summary>
    /// Z is read now, not after a delay, and is then written along with X and Y.
    /// </summary>
    public static Tween MoveTo(this Node node, Vector2 to, float seconds) => node.MoveTo(new Vector3(to, node.Z), seconds);

    public static Tween MoveToWorld(this Node node, Vector3 to, float seconds) =>
        Towards(node, () => node.WorldPosition, to, seconds, value => node.WorldPosition = value);

    public static Tween MoveX(this Node node, float to, float seconds) => Towards(node, () => node.X, to, seconds, value => node.X = value);

    public static Tween MoveY(this Node node, float to, float seconds) => Towards(node, () => node.Y, to, seconds, value => node.Y = value);

    public static Tween MoveZ(this Node node, float to, float seconds) => Towards(node, () => node.Z, to, seconds, value => node.Z = value);

    public static Tween ScaleTo(this Node node, Vector3 to, float seconds) => Towards(node, () => node.Scale, to, seconds, value => node.Scale = value);

    public static Tween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector3(to), seconds);

    public static Tween TurnTo(this Node node, Vector3 euler, float seconds) => Towards(node, () => node.Euler, euler, seconds, value => node.Euler = value);

    /// <summary>
    /// Angles blend as plain numbers: from 350 to 10 the node turns back through 180, not on
    /// through 360.
    /// </summary>
    public static Tween TurnTo(this Node node, float angle, float seconds) => Towards(node, () => node.Angle, angle, seconds, value => node.Angle = value);

    public static Tween FadeTo(this Node node, float to, float seconds) => Towards(node, () => node.Opacity, to, seconds, value => node.Opacity = value);

    public static bool IsTweening(this Node node) => Tweens.AnyOf(node);

    /// <summary>Returns the node, so that a new tween can follow at once.</summary>
    public static Node CancelTweens(this Node node)
    {
        // Cancel only sets a flag, so the set can be walked meanwhile. The node stays where it is
        // and no Then call runs.
        Tweens.ForEachOf(node, static tween => tween.Cancel());
        return node;
    }

    /// <summary>
    /// Reaches only tweens that exist already. A paused one still counts in IsTweening.
    /// </summary>
    public static void PauseTweens(this Node node, bool paused = true) => Tweens.ForEachOf(node, tween => tween.Paused = paused);

    static Tween Towards(Node node, Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) => new(node, seconds, () =>
    {
        // Read once, at the first advance after the delay. Lerp doesn't clamp, so curves that pass
        // 1 overshoot the target.
        var from = get();
        return t => set(Vector3.Lerp(from, to, t));
    });

    /// <summary>
    /// The number travels in all three components and is read back from X.
    /// </summary>
    static Tween Towards(Node node, Func<float> get, float to, float seconds, Action<float> set) =>
        Towards(node, () => new Vector3(get()), new Vector3(to), seconds, value => set(value.X));
}
