using Silk.NET.OpenGL;

namespace Miso.Desktop;

/// <summary>Draws meshes with their materials.</summary>
sealed class MeshPainter(GL gl, Bakery bakery)
{
    readonly Dictionary<(string Shading, bool Skinned), ShaderProgram> programs = [];
    readonly Vector4[] rows = new Vector4[3 * Skeleton.MostBones];

    public int Triangles { get; set; }

    public void Draw(in Solid solid, Matrix4x4 view, Matrix4x4 projection)
    {
        var (mesh, world) = (bakery.Meshes[solid.Mesh], solid.World);
        if (solid.Bones is null && !InSight(mesh, world * view, projection)) return;
        var program = ProgramOf(solid.Material.Shading, solid.Bones is not null);
        program.Use();
        program.Set("projection", projection);
        program.Set("tint", solid.Tint.Vector);
        program.Set("bones", solid.Bones is null ? Rows(new(in world), view) : Rows(solid.Bones, view));
        Apply(solid.Material, program);

        // A mirrored node, or a picture drawn upside down, turns every triangle over.
        gl.FrontFace(world.GetDeterminant() * projection.M22 < 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        mesh.Draw();
        Triangles += mesh.Triangles;
    }

    static bool InSight(GpuMesh mesh, Matrix4x4 toView, Matrix4x4 projection)
    {
        float stretch = MathF.Max(toView.X.AsVector3().Length(), MathF.Max(toView.Y.AsVector3().Length(), toView.Z.AsVector3().Length()));
        float radius = mesh.Radius * stretch;
        var seen = Vector4.Transform(Vector3.Transform(mesh.Centre, toView), projection);
        return MathF.Abs(seen.X) <= seen.W + radius * (MathF.Abs(projection.M11) + 1) && MathF.Abs(seen.Y) <= seen.W + radius * (MathF.Abs(projection.M22) + 1);
    }

    ReadOnlySpan<Vector4> Rows(scoped ReadOnlySpan<Matrix4x4> bones, Matrix4x4 view)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            var m = Matrix4x4.Transpose(bones[i] * view);
            (rows[3 * i], rows[3 * i + 1], rows[3 * i + 2]) = (m.X, m.Y, m.Z);
        }
        return rows.AsSpan(0, 3 * bones.Length);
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

    ShaderProgram ProgramOf(string shading, bool skinned)
    {
        if (programs.TryGetValue((shading, skinned), out var known)) return known;
        string vertex = (skinned ? "#define SKINNED\n" : "") + ShaderProgram.Source("mesh-vertex");
        return programs[(shading, skinned)] = new(gl, vertex, ShaderProgram.Source("mesh-pixel") + ShaderProgram.Source(shading));
    }
}
