namespace Miso.Platform;

/// <summary>A camera or a canvas: one sheet in the stack that makes up the screen.</summary>
public abstract class Layer : Behaviour
{
    int order;

    /// <summary>A higher layer covers a lower one; of two equal ones, the one enabled later is on top.</summary>
    public int Order { get => order; init => order = value; }

    /// <summary>Fills the screen, so that nothing beneath is drawn or takes the pointer.</summary>
    public abstract bool Opaque { get; }

    /// <summary>Moves the layer to another place in the stack.</summary>
    public void Restack(int newOrder)
    {
        order = newOrder;
        if (!Running) return;
        OnDisable();
        OnEnable();
    }

    protected override void OnEnable() => Engine.Current.Stage.Add(this);

    protected override void OnDisable() => Engine.Current.Stage.Remove(this);

    internal abstract Node? Pick(Vector2 point);

    internal abstract void Draw(Pass pass);
}
