namespace Miso.Platform;

/// <summary>A mesh to draw. A skinned one brings its bones, which already lead into the world.</summary>
public readonly record struct Solid(Mesh Mesh, Material Material, Matrix4x4 World, Matrix4x4[]? Bones, Colour Tint);
