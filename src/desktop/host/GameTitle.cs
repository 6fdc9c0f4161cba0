namespace Miso.Desktop;

/// <summary>How a game appears on the leaderboards.</summary>
public sealed record GameTitle(int Number, string NameKey, Picture Picture);
