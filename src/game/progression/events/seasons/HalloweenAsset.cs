namespace Miso.Game;

/// <summary>One seasonal decoration: its holder in a room, and its template.</summary>
public sealed record HalloweenAsset(Node CaseFor, Func<Node> Template);
