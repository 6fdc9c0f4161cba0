namespace Miso.Platform;

/// <summary>A point of a mesh. The colour's W is how open to the light it lies; each part of the skin is a bone's number plus half its share.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector4 Colour, Vector3 Skin);
