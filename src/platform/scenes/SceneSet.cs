namespace Miso.Platform;

/// <summary>The loaded scenes. Requests take effect between frames, but the questions answer as if they already had.</summary>
public sealed class SceneSet
{
    enum Change { Replace, Add, Unload }

    readonly IReadOnlyDictionary<string, Func<Node>> table;
    readonly Scene lasting = new("Lasting", new Node("Lasting"));
    readonly List<Scene> loaded = [];
    readonly List<string> planned = [];
    readonly Queue<(Change Change, string Name)> requests = [];
    bool replacing;

    internal SceneSet(IReadOnlyDictionary<string, Func<Node>> table)
    {
        this.table = table;
        lasting.Root.BecomeRoot(lasting);
    }

    public int Count => planned.Count;

    /// <summary>The scenes that stand right now, oldest first.</summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    public bool IsLoaded(string name) => planned.Contains(name);

    /// <summary>The scenes as they will stand after this frame's requests, the one laid in first and the rest on top of it in order.</summary>
    public IReadOnlyList<string> Planned => planned;

    public bool Exists(string name) => table.ContainsKey(name);

    /// <summary>Loads a scene in place of all others.</summary>
    public void Load(string name)
    {
        if (!Known(name)) return;
        requests.Clear();
        planned.Clear();
        planned.Add(name);
        requests.Enqueue((Change.Replace, name));
        replacing = true;
    }

    /// <summary>Like <see cref="Load"/>, but held back until the returned call is made.</summary>
    public Action LoadHeld(string name) => () => Load(name);

    /// <summary>Loads a scene on top, unless it is there already or the scenes beneath are about to be replaced.</summary>
    public void Add(string name)
    {
        if (!Known(name) || IsLoaded(name) || replacing) return;
        planned.Add(name);
        requests.Enqueue((Change.Add, name));
    }

    public void Unload(string name)
    {
        if (planned.Remove(name)) requests.Enqueue((Change.Unload, name));
    }

    /// <summary>Keeps a node alive across all scene loads.</summary>
    public Node Keep(Node node) => lasting.Root.Add(node);

    /// <summary>The first shown node of that name in the loaded scenes.</summary>
    public Node? Find(string name) => ShownNodes().FirstOrDefault(node => node.Name == name);

    /// <summary>Every running behaviour of that type.</summary>
    public IEnumerable<T> FindAll<T>() => ShownNodes().SelectMany(node => node.Behaviours).Where(behaviour => behaviour.Running).OfType<T>();

    /// <summary>Whether a running behaviour of that type passes the test. It walks the trees where they stand, so asking every frame costs nothing.</summary>
    public bool Any<T, TState>(TState state, Func<T, TState, bool> test)
    {
        foreach (var scene in loaded)
        {
            if (Any(scene.Root, state, test)) return true;
        }
        return Any(lasting.Root, state, test);
    }

    /// <summary>Visits every running behaviour of that type where it stands, without gathering them first.</summary>
    public void Each<T, TState>(TState state, Action<T, TState> visit)
    {
        foreach (var scene in loaded) Each(scene.Root, state, visit);
        Each(lasting.Root, state, visit);
    }

    static void Each<T, TState>(Node node, TState state, Action<T, TState> visit)
    {
        for (int i = 0; node.Shown && i < node.Behaviours.Count; i++)
        {
            if (node.Behaviours[i] is { Running: true } and T found) visit(found, state);
        }
        for (int i = 0; i < node.Children.Count; i++) Each(node.Children[i], state, visit);
    }

    static bool Any<T, TState>(Node node, TState state, Func<T, TState, bool> test)
    {
        for (int i = 0; node.Shown && i < node.Behaviours.Count; i++)
        {
            if (node.Behaviours[i] is { Running: true } and T found && test(found, state)) return true;
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (Any(node.Children[i], state, test)) return true;
        }
        return false;
    }

    internal void ApplyRequests()
    {
        for (int count = requests.Count; count > 0 && requests.TryDequeue(out var request); count--)
        {
            var (change, name) = request;
            bool closed = change != Change.Add && Close(scene => change == Change.Replace || scene.Name == name);
            if (change == Change.Replace)
            {
                replacing = false;
                if (closed) Engine.Current.LeftAPlace?.Invoke();
            }
            if (change != Change.Unload && !Guard.Run(Open, name)) planned.Remove(name);
        }
    }

    void Open(string name)
    {
        var scene = new Scene(name, table[name]());
        loaded.Add(scene);
        scene.Root.BecomeRoot(scene);
        Engine.Current.Lifecycle.StartNewcomers();
    }

    /// <summary>Closes the scenes that leave, and says whether there were any.</summary>
    bool Close(Predicate<Scene> leaves)
    {
        var leaving = loaded.FindAll(leaves);
        leaving.Reverse();
        foreach (var scene in leaving) scene.Root.Hide();
        foreach (var scene in leaving) scene.Root.DestroyNow();
        loaded.RemoveAll(leaves);
        Engine.Current.Lifecycle.ForgetTheDead();
        return leaving.Count > 0;
    }

    bool Known(string name)
    {
        if (!Exists(name)) Log.Dangling($"scene {name}");
        return Exists(name);
    }

    IEnumerable<Node> ShownNodes() => loaded.Append(lasting).SelectMany(scene => scene.Root.Tree()).Where(node => node.Shown);
}
