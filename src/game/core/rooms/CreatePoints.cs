namespace Miso.Game;

/// <summary>The anchors on which the objects of one item class are placed.</summary>
public sealed record CreatePoints(params IReadOnlyList<Node> Points);
