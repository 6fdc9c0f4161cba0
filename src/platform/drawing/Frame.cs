namespace Miso.Platform;

/// <summary>What a renderer is to draw, pass by pass. It is refilled every frame without allocating.</summary>
public sealed class Frame
{
    readonly List<Pass> passes = [];

    public int Count { get; private set; }

    public Pass this[int index] => passes[index];

    public void Clear() => Count = 0;

    internal Pass NextPass()
    {
        if (Count == passes.Count) passes.Add(new Pass());
        return passes[Count++];
    }
}
