namespace Miso.Game;

/// <summary>An app that may be drawn for a recommendation.</summary>
public sealed record PromoApp(string Package, Picture SprImg, string Name);
