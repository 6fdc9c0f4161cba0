namespace Miso.Desktop;

/// <summary>The desktop's native adverts: the game's own tip cards, one after another, for the units that the settings list.</summary>
public sealed class HouseAdverts(Engine game, Overlay overlay, IReadOnlyList<string> units) : INativeAdverts
{
    /// <summary>Each names a picture of the card sheet and a pair of texts.</summary>
    public static readonly IReadOnlyList<string> Tips = ["voice", "stickers", "sport", "outfit", "games", "gift", "bath", "doctor"];

    // Its own dice, so that an advert never changes how a seeded game plays out.
    int next = new Dice(game.Devices.Seed).Range(0, Tips.Count);

    public void Initialise()
    {
        // The cards are part of the game; there is nothing to connect to.
    }

    public void Load(string unit, INativeAdvertListener listener) => game.Post(() =>
    {
        if (!listener.Alive) return;
        if (units.Contains(unit)) listener.OnAdvertLoaded(Card(Tips[next++ % Tips.Count], listener));
        else listener.OnAdvertFailed($"unknown unit \"{unit}\"");
    });

    NativeAdvert Card(string tip, INativeAdvertListener listener)
    {
        string key = $"TIP_{tip.ToUpperInvariant()}";
        var picture = CardArt.Picture(tip);
        string headline = TextManager.GetText(key), advertiser = TextManager.GetText("TIP_FROM"), invitation = TextManager.GetText("TIP_MORE");
        return new NativeAdvert(headline, advertiser, invitation, picture, CardArt.Picture("tip"), Open) { Images = [picture] };

        void Open()
        {
            listener.OnAdvertClicked();
            listener.OnAdvertOpening();
            overlay.Open(() => TipView.Build(picture, key, $"{key}_TEXT"));
        }
    }
}
