namespace Miso.Game;

/// <summary>What can lie over the cat's fur and clothes, one at a time.</summary>
public static class Overlay
{
    public const int None = 0, Dirt = 1, Rash = 2, Frost = 3;
}
