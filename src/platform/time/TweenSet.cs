namespace Miso.Platform;

/// <summary>All running tweens.</summary>
public sealed class TweenSet
{
    readonly List<Tween> tweens = [];

    /// <summary>Makes room for that many at once.</summary>
    public void Init(int capacity) => tweens.EnsureCapacity(capacity);

    /// <summary>Drops every running tween of the whole game.</summary>
    public void Reset() => tweens.ForEach(tween => tween.Cancel());

    internal void Add(Tween tween) => tweens.Add(tween);

    /// <summary>A tween of that node is under way, or waits for its delay.</summary>
    public bool AnyOf(Node node)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == node && !tween.Done) return true;
        }
        return false;
    }

    internal void ForEachOf(Node node, Action<Tween> change)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == node) change(tween);
        }
    }

    internal void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!Guard.Run(static tween => tween.Advance(), tweens[i])) tweens[i].Cancel();
        }
        tweens.RemoveAll(static tween => tween.Done);
    }
}
