namespace Miso.Platform;

/// <summary>
/// Plays the clips of a set on its node and the named nodes beneath it; their places when it first runs are their rest.
/// It starts in the entry states, also when it is shown again or given a new set.
/// </summary>
public sealed class Animator(AnimatorSet set) : Behaviour
{
    readonly Dictionary<string, float> parameters = [];
    readonly Dictionary<string, int> numbers = [];
    Playhead[]? layers;
    Binding[]? bindings;
    Vector3[] pose = [];
    bool settled;

    public Animator(params IEnumerable<Clip> clips) : this(new AnimatorSet(clips))
    {
    }

    public AnimatorSet Set
    {
        get => set;
        set
        {
            ToRest();
            (set, bindings) = (value, null);
            parameters.Clear();
            Restart();
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Stands still, clip events and all, for as long as it is set, as the animators of a held scene do.</summary>
    public bool Held { get; set; }
    public bool RealTime { get; set; }

    /// <summary>No change of state is more abrupt than this many seconds, for a body that must never snap.</summary>
    public float ShortestFade { get; init; }

    /// <summary>The state on layer 0.</summary>
    public string State => StateOf(0);

    /// <summary>How much of the state on layer 0 has played, from 0 to 1.</summary>
    public float Progress => Layers[0].Clip.Length > 0 ? Layers[0].Time / Layers[0].Clip.Length : 1;

    /// <summary>Playing a state that ends, such as a panel's entrance, and not yet at its end.</summary>
    public bool InMotion => Running && !Layers[0].Clip.Loops && Progress < 1;

    Playhead[] Layers => layers ??= NewLayers();

    /// <summary>"" for a layer that the set does not have.</summary>
    public string StateOf(int layer) => layer < Layers.Length ? Layers[layer].Clip.Name : "";

    /// <summary>Starts a state from its beginning, even if it is playing.</summary>
    public void Play(string state, int layer = 0) => CrossFade(state, 0, layer);

    /// <summary>Starts a state, fading over a share of the present state's length.</summary>
    public void CrossFade(string state, float share, int layer = 0)
    {
        if (layer < Layers.Length) Layers[layer].Start(state, MathF.Max(ShortestFade, share * Layers[layer].Clip.Length), this);
        else Log.Dangling($"animator layer {layer} for {state} on {Node.Name}");
        settled = false;
    }

    /// <summary>Goes back to the beginning of the entry states.</summary>
    public void Restart()
    {
        foreach (var layer in layers ?? []) layer.Retire();
        (layers, settled) = (null, false);
        if (Running) Show();
    }

    /// <summary>Puts the nodes back at rest; they stay so while the animator is disabled.</summary>
    public void ToRest()
    {
        foreach (var binding in bindings ?? []) binding.Apply(Vector3.Zero);
        settled = false;
    }

    /// <summary>A layer that the set does not have is left alone.</summary>
    public void SetWeight(int layer, float weight)
    {
        if (layer < Layers.Length) Layers[layer].Weight = weight;
        settled = false;
    }

    public float WeightOf(int layer) => layer < Layers.Length ? Layers[layer].Weight : 0;

    public void SetParameter(string name, float value) => parameters[name] = value;

    public float Parameter(string name) => parameters.GetValueOrDefault(name);

    /// <summary>The present value of a number that poses set.</summary>
    public float Number(string name) => numbers.TryGetValue(name, out int channel) ? pose[channel].X : 0;

    /// <summary>Poses the nodes as a moment of a state has them, without events. It works outside a scene too, as for a portrait.</summary>
    public void Strike(string state, float time)
    {
        Restart();
        Layers[0].Start(state, 0, this);
        Layers[0].Seek(time);
        Show();
    }

    // Shown again late in a frame, it would otherwise be seen once in the pose in which it was hidden.
    protected override void OnEnable()
    {
        if (Started) Show();
    }

    // A state asked for just before the node is shown is kept; only hiding forgets it.
    protected override void OnDisable()
    {
        foreach (var layer in layers ?? []) layer.Retire();
        (layers, settled) = (null, false);
    }

    private protected override void Animate()
    {
        if (settled || Held) return;
        float seconds = Speed * (RealTime ? Time.RealDelta : Time.Delta);
        var playing = Layers;
        for (int i = 0; i < playing.Length && playing == layers; i++) playing[i].Advance(seconds, this);
        if (!Running) return;
        Show();
        settled = Array.TrueForAll(Layers, static layer => layer.AtRest);
    }

    // Started after this frame's animators have run, it would otherwise be seen at rest for one frame.
    protected override void Start() => Show();

    void Show()
    {
        bindings ??= Bind();
        Array.Clear(pose);
        foreach (var layer in Layers)
        {
            layer.Sample(this);
            for (int i = 0; i < pose.Length && layer.Weight != 0; i++) pose[i] += layer.Pose[i] * layer.Weight;
        }
        for (int i = 0; i < pose.Length; i++) bindings[i].Apply(pose[i]);
    }

    Playhead[] NewLayers()
    {
        var made = new Playhead[set.LayerCount];
        for (int layer = 0; layer < made.Length; layer++) made[layer] = new Playhead(set, layer);
        return made;
    }

    Binding[] Bind()
    {
        var channels = set.Channels;
        numbers.Clear();
        pose = new Vector3[channels.Count];
        var made = new Binding[channels.Count];
        for (int i = 0; i < made.Length; i++) made[i] = Bind(channels[i], i);
        return made;
    }

    Binding Bind(Channel channel, int index)
    {
        if (channel.Aspect == Aspect.Number)
        {
            numbers[channel.Target] = index;
            return default;
        }
        var target = channel.Target.Length == 0 ? Node : Node.TryFind(channel.Target);
        if (target is null) Log.Dangling($"animated node {channel.Target} beneath {Node.Name}");
        return new(target, channel.Aspect);
    }
}
