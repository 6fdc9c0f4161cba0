namespace Miso.Platform;

/// <summary>A sequence of steps with waits between them, owned by a behaviour.</summary>
public sealed class Routine
{
    /// <summary>Sixty frames of 1/60 s must count as a second in spite of rounding.</summary>
    const double Slack = 1e-5;

    readonly IEnumerator<Wait> steps;
    Wait wait;
    double due;
    long waitingSince;
    bool stopped;

    internal Routine(Behaviour owner, IEnumerable<Wait> steps, Action? timedCall)
    {
        (Owner, TimedCall) = (owner, timedCall);
        this.steps = steps.GetEnumerator();
    }

    public bool Done => stopped || !Owner.Alive;

    internal Behaviour Owner { get; }
    internal Action? TimedCall { get; }

    public void Stop() => stopped = true;

    internal static IEnumerable<Wait> Call(Wait wait, Action call)
    {
        yield return wait;
        call();
    }

    internal static IEnumerable<Wait> Repeat(float firstAfter, float interval, Action call)
    {
        // Each call is due an interval after the last was due, not after the frame that made it, so the rate does not drift.
        for (double next = Time.ExactGame + firstAfter; ; next = Math.Max(next + interval, Time.ExactGame))
        {
            yield return Wait.Seconds((float)(next - Time.ExactGame));
            Guard.Run(call);
        }
    }

    internal void Resume(bool endOfFrame)
    {
        if (Done || endOfFrame != (wait.Kind == Wait.Kinds.EndOfFrame)) return;
        if (!endOfFrame && waitingSince == Time.Frame) return;
        if (Owner.Node.Scene is { Held: true })
        {
            // A scene that stands still keeps its waits as long as they were.
            if (!endOfFrame) due += wait.Kind == Wait.Kinds.RealTime ? Time.RealDelta : Time.Delta;
            return;
        }
        if (!Guard.Run(static routine => routine.StepIfDue(), this)) Stop();
    }

    internal void Begin()
    {
        if (!Guard.Run(static routine => routine.Step(), this)) Stop();
    }

    void StepIfDue()
    {
        bool isDue = wait.Kind switch
        {
            Wait.Kinds.GameTime or Wait.Kinds.RealTime => Clock + Slack >= due,
            Wait.Kinds.Condition => wait.Condition!(),
            _ => true,
        };
        if (isDue) Step();
    }

    double Clock => wait.Kind == Wait.Kinds.RealTime ? Time.ExactReal : Time.ExactGame;

    void Step()
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }
        wait = steps.Current;
        due = Clock + wait.Length;
        waitingSince = Time.Frame;
    }
}
