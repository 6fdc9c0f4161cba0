/*
 * Builds four slabs whose inner faces lie on the given floor, ceiling and half-width, so a caller
 * passes the playable area and the thickness lies outside it.
 */
namespace Miso.Game;

/// <summary>The unseen box that keeps a flat game's bodies on its field.</summary>
public static class Walls
{
    const float Thickness = 400;

    public static Node Around(float halfWidth, float floor, float ceiling, float bounce, float friction)
    {
        Node Slab(float x, float y, float width, float height) =>
            new Node("Wall", new BoxCollider2D { Size = new(width, height), Bounce = bounce, Friction = friction }).At(x, y);

        // The side slabs run one thickness past floor and ceiling to close the corners: 220, -370
        // and 3000 give middle 1315, height 4170 and sides at 420 either way.
        float middle = (floor + ceiling) / 2, tall = ceiling - floor + 2 * Thickness, side = halfWidth + Thickness / 2;
        return new Node("Walls",
            Slab(-side, middle, Thickness, tall),
            Slab(side, middle, Thickness, tall),
            Slab(0, floor - Thickness / 2, 2 * halfWidth, Thickness),
            Slab(0, ceiling + Thickness / 2, 2 * halfWidth, Thickness));
    }
}
