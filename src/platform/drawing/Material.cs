namespace Miso.Platform;

/// <summary>How a mesh is coloured: a shading, and the pictures and numbers that it reads by name.</summary>
public sealed class Material(string shading)
{
    /// <summary>The mesh's own colours in soft light.</summary>
    public static readonly Material Clay = new("clay");

    /// <summary>The mesh's own colours, unlit, as lamps and flames have them.</summary>
    public static readonly Material Unlit = new("unlit");

    /// <summary>The name of a GLSL file that defines <c>vec4 shade()</c>; clay.glsl tells what it may read.</summary>
    public string Shading => shading;

    public Dictionary<string, Picture> Pictures { get; } = [];

    /// <summary>A shading may declare each as a float or a vector.</summary>
    public Dictionary<string, Vector4> Numbers { get; } = [];

    public bool SeeThrough { get; init; }

    /// <summary>
    /// Clay with a picture projected onto it, repeating, from the front or from above. The picture spans <paramref name="size"/> around the centre.
    /// </summary>
    public static Material Printed(Picture picture, Vector2 size, Vector3 centre = default, bool fromAbove = false)
    {
        Vector3 across = Vector3.UnitX / size.X, down = (fromAbove ? Vector3.UnitZ : -Vector3.UnitY) / size.Y;
        return new("printed")
        {
            Pictures = { ["print"] = picture },
            Numbers = { ["across"] = new(across, 0.5f - Vector3.Dot(across, centre)), ["down"] = new(down, 0.5f - Vector3.Dot(down, centre)) },
        };
    }

    /// <summary>Slides a <see cref="Printed"/> picture upwards, or away from the viewer, by a share of its height.</summary>
    public void Scroll(float share) => Numbers["down"] = Numbers["down"] with { W = (Numbers["down"].W + share) % 1 };

    public void Set(string name, float value) => Numbers[name] = new(value);

    public float Number(string name) => Numbers.GetValueOrDefault(name).X;
}
