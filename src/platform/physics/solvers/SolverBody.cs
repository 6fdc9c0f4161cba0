namespace Miso.Platform;

/// <summary>One body in a library's world: a moving <see cref="Body"/>, or a single collider that stands in their way.</summary>
abstract class SolverBody
{
    readonly List<Part> parts = [];

    public long LastStep { get; set; }

    /// <summary>How two surfaces that meet combine: either one can make the contact slippery.</summary>
    public static float MixFriction(float a, float b) => MathF.Sqrt(a * b);

    /// <summary>Gives the body these colliders, rebuilding it only if one has come, gone, moved on it or changed size.</summary>
    public void Shape(ReadOnlySpan<Collider> colliders, in Motion pose)
    {
        var unchanged = colliders.Length == parts.Count;
        for (var i = 0; unchanged && i < colliders.Length; i++) unchanged = parts[i].Matches(Part.Of(colliders[i], pose));
        if (unchanged) return;

        parts.Clear();
        foreach (var collider in colliders) parts.Add(Part.Of(collider, pose));
        Rebuild(parts);
    }

    public abstract void Place(in Motion pose);

    /// <summary>Sets a moving body's pose and speeds for the next step.</summary>
    public abstract void Drive(in Motion motion, Axes locked);

    /// <summary>The motion after a step. What the library does not simulate is kept from <paramref name="before"/>.</summary>
    public abstract Motion Result(in Motion before);

    public abstract void Remove();

    protected abstract void Rebuild(List<Part> parts);
}
