/*
 * Moves a value from its begin callback through a curve, pass by pass. The constructor enters the
 * tween into the running set, whose Advance drives it; the chained setters adjust it before that.
 * Cancelling it or losing the owner ends it without the Then calls.
 */
namespace Miso.Platform;

/// <summary>A value that changes over time. It ends with its node, but goes on while the node is hidden.</summary>
public sealed class Tween
{
    readonly float seconds;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? then;
    Curve curve = Ease.Linear;
    /// <summary>
    /// Negative while the delay lasts; what a frame runs beyond the delay counts towards the
    /// movement.
    /// </summary>
    float elapsed;
    int passes = 1;
    bool realTime, pingPong, ended;

    /// <param name="begin">Called when the delay is over, so that the movement starts from where things are by then.</param>
    internal Tween(Node owner, float seconds, Func<Action<float>> begin)
    {
        (Owner, this.seconds, this.begin) = (owner, seconds, begin);
        Tweens.Add(this);
    }

    public bool Done => ended || !Owner.Alive;
    public bool Paused { get; set; }

    internal Node Owner { get; }

    public static Tween Value(Node owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, () => t => set(float.Lerp(from, to, t)));

    public static Tween Delay(Node owner, float seconds, Action call) => new Tween(owner, seconds, () => _ => { }).Then(call);

    public Tween Eased(Curve ease)
    {
        curve = ease;
        return this;
    }

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    public Tween Looped(int times = int.MaxValue)
    {
        passes = times;
        return this;
    }

    /// <summary>There and back, that many times.</summary>
    public Tween PingPong(int times = int.MaxValue / 2)
    {
        pingPong = true;
        // There and back are two passes, so the default is half the greatest int to keep this from
        // overflowing.
        return Looped(2 * times);
    }

    public Tween Then(Action call)
    {
        then += call;
        return this;
    }

    public Tween ThenDestroy() => Then(Owner.Destroy);

    public void Cancel() => ended = true;

    internal void Advance()
    {
        if (Done || Paused || Owner.Scene is { Held: true }) return;
        elapsed += realTime ? Time.RealDelta : Time.Delta;
        if (elapsed < 0) return;
        apply ??= begin();
        // A tween of no length has all its passes behind it and ends on its first advance.
        float gone = seconds > 0 ? elapsed / seconds : passes;
        bool finished = gone >= passes - 1e-4f;
        // With PingPong(1) over 2 seconds, 3 seconds elapsed give gone 1.5, pass 1 and t 0.5. The
        // end counts as t = 1 of the last pass, which lands exactly on the start again.
        int pass = finished ? passes - 1 : (int)gone;
        float t = finished ? 1 : gone - pass;
        apply(curve(pingPong && pass % 2 == 1 ? 1 - t : t));
        if (!finished) return;
        // Set before the calls, so that they no longer see this tween as running.
        ended = true;
        then?.Invoke();
    }
}
