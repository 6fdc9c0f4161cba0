namespace Miso.Game;

/// <summary>A pack of random cards and its price in diamonds.</summary>
/// <param name="Bttns">The control for while no video is ready and the one for while one is; none if the pack is never given for a video.</param>
public sealed record ShopValues(int Price, int HowMuchCollect, IReadOnlyList<Node> Bttns);
