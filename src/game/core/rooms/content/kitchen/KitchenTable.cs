/*
 * Assembles a table from a given frame and two pictures of the named cloth, one for the top and
 * one for the front.
 */
namespace Miso.Game;

/// <summary>The kitchen's table with a cloth on it.</summary>
static class KitchenTable
{
    public const float Height = 1.25f, Width = 4.4f, Depth = 1.5f;

    const float Drop = 0.9f;

    /// <summary>
    /// The top picture is turned by -90 degrees to lie flat. The front one is centred half a drop
    /// below the edge, at 1.25 - 0.45 = 0.8.
    /// </summary>
    public static Node Build(Piece frame, string cloth) => new("Table",
        frame.Model("Frame"),
        new Node("Cloth", new Image(Art.Picture($"kitchen-cloths#{cloth}-top")) { Solid = true }).Sized(Width, Depth).At(0, Height).Turned(-90, 0, 0),
        Image.Of(Art.Picture($"kitchen-cloths#{cloth}-drop"), Width).At(0, Height - Drop / 2, Depth / 2));
}
