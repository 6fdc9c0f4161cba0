using Silk.NET.OpenGL;

namespace Miso.Desktop;

/// <summary>
/// Draws meshes with their materials. A shading is compiled once for each set of its pictures that are blank, with <c>BLANK_</c> and the
/// picture's name defined for each, so that it may leave out reading what it knows to be empty: a software rasteriser pays for every read.
/// </summary>
sealed class MeshPainter(GL gl, Bakery bakery, HandOver handOver)
{
    /// <summary>A bit for each name of a picture that materials have held, in the order in which they came; names beyond the bits go without.</summary>
    readonly Dictionary<string, int> pictureBits = [];

    readonly Dictionary<(string Shading, bool Skinned, ulong Blanks), ShaderProgram> programs = [];
    readonly Vector4[] rows = new Vector4[3 * Skeleton.MostBones];

    /// <summary>From the rest pose to the camera's space, a matrix for each bone, or one for a mesh that has none.</summary>
    readonly Matrix4x4[] toView = new Matrix4x4[Skeleton.MostBones];

    public int Triangles { get; set; }

    public void Draw(in Solid solid, Matrix4x4 view, Matrix4x4 projection)
    {
        var (mesh, world) = (bakery.Meshes[solid.Mesh], solid.World);
        var carried = solid.Bones is { } bones ? ToView(bones, view) : ToView(new(in world), view);
        if (!InSight(mesh, carried, projection)) return;
        var program = ProgramOf(solid.Material.Shading, solid.Bones is not null, Blanks(solid.Material));
        program.Use();
        program.Set("projection", projection);
        program.Set("tint", solid.Tint.Vector);
        program.Set("bones", Rows(carried));
        Apply(solid.Material, program);

        // A mirrored node, or a picture drawn upside down, turns every triangle over.
        gl.FrontFace(world.GetDeterminant() * projection.M22 < 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        // In parts, each as large as what the rasteriser may be handed next, so that it begins to fill a large mesh while the rest is shaped.
        for (int first = 0; first < mesh.Triangles;)
        {
            int part = Math.Min(mesh.Triangles - first, handOver.Room);
            mesh.Draw(first, part);
            handOver.Drew(part);
            first += part;
        }
        Triangles += mesh.Triangles;
    }

    ReadOnlySpan<Matrix4x4> ToView(scoped ReadOnlySpan<Matrix4x4> bones, Matrix4x4 view)
    {
        for (int i = 0; i < bones.Length; i++) toView[i] = bones[i] * view;
        return toView.AsSpan(0, bones.Length);
    }

    /// <summary>
    /// A skinned mesh's every vertex is a blend of where its bones carry it, so it lies within the box about the balls to which each bone
    /// carries the rest pose's bounds: a cat in another room is not drawn. A mesh without bones has its own ball.
    /// </summary>
    static bool InSight(GpuMesh mesh, ReadOnlySpan<Matrix4x4> carried, Matrix4x4 projection)
    {
        if (carried.Length == 1) return InSight(Vector3.Transform(mesh.Centre, carried[0]), mesh.Radius * Stretch(carried[0]), projection);
        Vector3 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (var toView in carried)
        {
            var (centre, radius) = (Vector3.Transform(mesh.Centre, toView), new Vector3(mesh.Radius * Stretch(toView)));
            (low, high) = (Vector3.Min(low, centre - radius), Vector3.Max(high, centre + radius));
        }
        return InSight((low + high) / 2, Vector3.Distance(low, high) / 2, projection);
    }

    static bool InSight(Vector3 centre, float radius, Matrix4x4 projection)
    {
        var seen = Vector4.Transform(centre, projection);
        return MathF.Abs(seen.X) <= seen.W + radius * (MathF.Abs(projection.M11) + 1) && MathF.Abs(seen.Y) <= seen.W + radius * (MathF.Abs(projection.M22) + 1);
    }

    static float Stretch(Matrix4x4 toView) =>
        MathF.Max(toView.X.AsVector3().Length(), MathF.Max(toView.Y.AsVector3().Length(), toView.Z.AsVector3().Length()));

    ReadOnlySpan<Vector4> Rows(ReadOnlySpan<Matrix4x4> carried)
    {
        for (int i = 0; i < carried.Length; i++)
        {
            var m = Matrix4x4.Transpose(carried[i]);
            (rows[3 * i], rows[3 * i + 1], rows[3 * i + 2]) = (m.X, m.Y, m.Z);
        }
        return rows.AsSpan(0, 3 * carried.Length);
    }

    void Apply(Material material, ShaderProgram program)
    {
        foreach (var (name, value) in material.Numbers) program.Set(name, value);
        int unit = 0;
        foreach (var (name, picture) in material.Pictures)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(TextureTarget.Texture2D, bakery.Textures[bakery.KeyOf(picture)]);
            program.Set(name, new Vector4(unit++));
        }
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    ulong Blanks(Material material)
    {
        ulong blanks = 0;
        foreach (var (name, picture) in material.Pictures)
        {
            if (picture != Picture.Blank) continue;
            if (!pictureBits.TryGetValue(name, out int bit))
            {
                if (pictureBits.Count == 64) continue;
                pictureBits[name] = bit = pictureBits.Count;
            }
            blanks |= 1ul << bit;
        }
        return blanks;
    }

    ShaderProgram ProgramOf(string shading, bool skinned, ulong blanks)
    {
        if (programs.TryGetValue((shading, skinned, blanks), out var known)) return known;
        string vertex = (skinned ? "#define SKINNED\n" : "") + ShaderProgram.Source("mesh-vertex");
        return programs[(shading, skinned, blanks)] = new(gl, vertex, Defines(blanks) + ShaderProgram.Source("mesh-pixel") + ShaderProgram.Source(shading));
    }

    // Apart from the lookup, which runs for every mesh of every frame: a lambda there would allocate on each call.
    string Defines(ulong blanks) => string.Concat(pictureBits.Where(name => (blanks & 1ul << name.Value) != 0).Select(name => $"#define BLANK_{name.Key}\n"));
}
