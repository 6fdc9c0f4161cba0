namespace Miso.Game;

/// <summary>One place of the prank bar. Of its three controls one shows: the uses left, the video that adds more, or that there is no video.</summary>
public sealed record Prank(string NameOfPrank, int StartCount, Node HaveCount, Label CountText, Node WatchVideo, Node NoInternet);
