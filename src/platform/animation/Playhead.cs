namespace Miso.Platform;

/// <summary>Where one layer of an animator stands: its clip, the time in it, and the pose that it is fading from.</summary>
sealed class Playhead
{
    readonly AnimatorSet set;
    readonly int layer;
    readonly Vector3[] fadingFrom;
    float fade, faded;
    int nextEvent, starts;
    bool ended;

    public Playhead(AnimatorSet set, int layer)
    {
        (this.set, this.layer) = (set, layer);
        (Clip, Weight) = (set.Clips(layer)[0], set.WeightOf(layer));
        (Pose, fadingFrom) = (new Vector3[set.Channels.Count], new Vector3[set.Channels.Count]);
    }

    public Clip Clip { get; private set; }
    public float Time { get; private set; }
    public float Weight { get; set; }
    public Vector3[] Pose { get; }

    /// <summary>Holding the last pose of a clip that has run out.</summary>
    public bool AtRest => ended && faded >= fade && Clip.Extras.Count == 0;

    public void Start(string state, float fadeSeconds, Animator animator)
    {
        if (set.Find(state, layer) is not { } clip)
        {
            Log.Dangling($"animator state {state} on layer {layer} of {animator.Node.Name}");
            return;
        }
        Pose.CopyTo(fadingFrom, 0);
        (Clip, Time, fade, faded, nextEvent, ended) = (clip, 0, fadeSeconds, 0, 0, false);
        starts++;
    }

    public void Seek(float time) => Time = time;

    /// <summary>Makes the events that are still due pass unheard, for a layer whose set is gone.</summary>
    public void Retire() => starts++;

    public void Advance(float seconds, Animator animator)
    {
        faded += MathF.Abs(seconds);
        if (ended) return;
        Time += seconds;
        if (!FireEvents(animator) || Time < Clip.Length) return;
        if ((Clip.Choice?.Invoke(animator) ?? Clip.Next) is { } next) Start(next, animator.ShortestFade, animator);
        else if (Clip.Loops) (Time, nextEvent) = (Clip.Length > 0 ? Time % Clip.Length : 0, 0);
        else (Time, ended) = (Clip.Length, true);
    }

    public void Sample(Animator animator)
    {
        set.SamplerOf(Clip).Sample(Time, animator, Pose);
        if (faded >= fade) return;
        float share = Ease.OutQuad(faded / fade);
        for (int i = 0; i < Pose.Length; i++) Pose[i] = Vector3.Lerp(fadingFrom[i], Pose[i], share);
    }

    /// <summary>False if an event started another state, which drops the rest of this one.</summary>
    bool FireEvents(Animator animator)
    {
        int startsBefore = starts;
        while (starts == startsBefore && nextEvent < Clip.Events.Count && Clip.Events[nextEvent].Time <= Time)
        {
            var due = Clip.Events[nextEvent++];
            animator.Node.Send(due.Method, due.Argument);
        }
        return starts == startsBefore;
    }
}
