namespace Miso.Platform;

/// <summary>A mesh in the world.</summary>
public sealed class Model(Mesh mesh, Material? material = null) : Visual
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Clay;

    /// <summary>Multiplies the mesh's own colours.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The bones that bend the mesh, for one whose lumps name bones.</summary>
    public Skeleton? Skeleton { get; init; }

    public static Node Of(string name, Mesh mesh, Material? material = null) => new(name, new Model(mesh, material));

    /// <summary>A node that shows lumps sculpted on a grid of that cell size.</summary>
    public static Node Of(string name, float cell, params Lump[] lumps) => Of(name, Sculpt.Mesh(cell, lumps));

    internal override void Draw(Pass pass, float opacity) => pass.Add(new Solid(Mesh, Material, Node.WorldMatrix, Skeleton?.Pose(), Tint.Faded(opacity)));
}
