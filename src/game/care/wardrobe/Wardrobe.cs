namespace Miso.Game;

/// <summary>A picture that an item lays on the cat.</summary>
public sealed record Wardrobe(Picture Textures);
