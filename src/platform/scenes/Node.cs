namespace Miso.Platform;

/// <summary>An object of a scene: a place in the tree that carries behaviours. It is inert until it joins a loaded scene.</summary>
public sealed class Node : Placed, INodePart
{
    readonly List<Node> children = [];
    readonly List<Behaviour> behaviours = [];
    bool active = true;

    public Node(string name, params IEnumerable<INodePart?> parts)
    {
        Name = name;
        this.With(parts);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public Scene? Scene { get; private set; }

    /// <summary>In drawing order: a later child covers an earlier one.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>Fades this node and all beneath it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Refresh();
        }
    }

    /// <summary>Active, as are all above it, in a loaded scene.</summary>
    public bool Shown { get; private set; }

    /// <summary>False from the end of the frame in which it was destroyed.</summary>
    public bool Alive { get; private set; } = true;

    /// <summary>Destroyed, or about to be at the end of this frame.</summary>
    public bool Doomed { get; private set; }

    private protected override Placed? Frame => Parent;

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Makes <paramref name="child"/> the last child, or the one at <paramref name="index"/>, and returns it. It keeps its local place.</summary>
    public Node Add(Node child, int? index = null)
    {
        child.Parent?.children.Remove(child);
        children.Insert(Math.Min(index ?? int.MaxValue, children.Count), child);
        child.Parent = this;
        child.Invalidate();
        child.Refresh();
        return child;
    }

    /// <summary>Like <see cref="Add"/>, but the child stays where it is in the world.</summary>
    public void Adopt(Node child)
    {
        var (position, rotation) = (child.WorldPosition, child.WorldRotation);
        Add(child);
        (child.WorldPosition, child.WorldRotation) = (position, rotation);
    }

    public void BringToFront() => Parent?.Add(this);

    public T Attach<T>(T behaviour) where T : Behaviour
    {
        behaviours.Add(behaviour);
        behaviour.AttachTo(this);
        behaviour.Wake();
        behaviour.Sync();
        return behaviour;
    }

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy()
    {
        if (Doomed) return;
        Doomed = true;
        Engine.Current.Lifecycle.Doom(this);
    }

    public void DestroyAfter(float seconds) => Tween.Delay(this, seconds, Destroy);

    public void DestroyChildren()
    {
        foreach (var child in children) child.Destroy();
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T found) return found;
        }
        return null;
    }

    /// <summary>The nearest such behaviour on this node or above it.</summary>
    public T? Above<T>() where T : class => TryGet<T>() ?? Parent?.Above<T>();

    /// <summary>It lies somewhere beneath that node in the tree.</summary>
    public bool Descends(Node ancestor) => Parent is { } parent && (parent == ancestor || parent.Descends(ancestor));

    /// <summary>All such behaviours on this node and beneath it, active or not.</summary>
    public IEnumerable<T> Beneath<T>() => Tree().SelectMany(node => node.behaviours).OfType<T>();

    /// <summary>The first node of that name beneath this one, active or not.</summary>
    public Node Find(string name) => TryFind(name) ?? throw new InvalidOperationException($"{Name} holds no {name}.");

    public Node? TryFind(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.TryFind(name)) is { } found) return found;
        }
        return null;
    }

    /// <summary>This node and all beneath it, parents first.</summary>
    public List<Node> Tree() => Gather([]);

    /// <summary>Calls the public method of that name on this node's behaviours; finding none is an error.</summary>
    public void Send(string method, object? argument = null)
    {
        if (!TrySend(method, argument)) Log.Dangling($"message {method} to {Name}");
    }

    /// <summary>A message that may find no receiver.</summary>
    public bool TrySend(string method, object? argument = null) => Messages.Deliver(behaviours, method, argument);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void BecomeRoot(Scene scene)
    {
        Scene = scene;
        Refresh();
    }

    /// <summary>Disables the whole tree, then ends it.</summary>
    internal void DestroyNow()
    {
        if (!Alive) return;
        Hide();
        var tree = Tree();
        foreach (var node in tree) node.behaviours.ForEach(behaviour => behaviour.End());
        foreach (var node in tree) (node.Alive, node.Doomed) = (false, true);
        Parent?.children.Remove(this);
    }

    private protected override void InvalidateChildren()
    {
        foreach (var child in children) child.Invalidate();
    }

    List<Node> Gather(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in children) child.Gather(nodes);
        return nodes;
    }

    // The flags of the whole tree settle before any callback runs, since callbacks may switch nodes themselves.
    void Refresh()
    {
        if (Scene is null && Parent?.Scene is null) return;
        List<Behaviour> changed = [];
        Settle(changed);
        foreach (var behaviour in changed) behaviour.Wake();
        foreach (var behaviour in changed) behaviour.Sync();
    }

    void Settle(List<Behaviour> changed)
    {
        bool shown = active && Alive && (Parent?.Shown ?? true);
        var scene = Parent is null ? Scene : Parent.Scene;
        if (shown == Shown && scene == Scene) return;
        if (shown != Shown) changed.AddRange(behaviours);
        (Shown, Scene) = (shown, scene);
        foreach (var child in children) child.Settle(changed);
    }
}
