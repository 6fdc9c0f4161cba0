namespace Miso.Game;

/// <summary>The pranks' price list.</summary>
public sealed record PunchRoomScriptable(IReadOnlyList<PunchAsset> PunchAssets);
