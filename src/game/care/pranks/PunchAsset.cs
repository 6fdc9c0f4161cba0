namespace Miso.Game;

/// <summary>What one prank costs, in stars.</summary>
public sealed record PunchAsset(int Price);
