namespace Miso.Game;

/// <summary>A card for one of our other apps, shown in place of an advert.</summary>
/// <param name="URL">The app's package name.</param>
public sealed record OurNatives(Picture ImgtoSet, string NameOfChar, string URL);
