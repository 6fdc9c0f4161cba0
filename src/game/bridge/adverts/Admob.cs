/*
 * Shows either a native advert or the fallback card, and keeps requesting adverts from a rotating
 * list of units. OnEnable picks the card and layout at random, requests the first unit and shows
 * the card; ShowAD later swaps in the advert if one has loaded. Natives and idNatives must not be
 * empty, since both are indexed without a check.
 */
namespace Miso.Game;

/// <summary>An advert in one of several layouts, from one of several units, with a card of our own while there is none.</summary>
public sealed class Admob : AdvertLoader
{
    const float CardDelaySeconds = 0.1f;

    public required IReadOnlyList<NativeAlignment> Natives { get; init; }
    public required IReadOnlyList<string> idNatives { get; init; }

    /// <summary>With no other apps to name, the card is only a picture and needs none of the three views below.</summary>
    public IReadOnlyList<OurNatives> OurNativess { get; init; } = [];

    public required Node OurNative { get; init; }
    public Label? TextName { get; init; }
    public Image? ImgToSet { get; init; }
    public Node? GoToBttn { get; init; }

    public int randomnative { get; private set; }
    public int randomnativeAd { get; private set; }
    public bool IsSetNative { get; private set; }

    /// <summary>The unit in use, as an index into <see cref="idNatives"/>.</summary>
    public int CountNative { get; private set; } = -1;

    public string idNative => idNatives[CountNative];

    NativeAlignment Layout => Natives[randomnativeAd];

    public void ShowAD()
    {
        // Until OnEnable has run, CountNative is -1 and no layout has been picked.
        if (!IsSetNative) return;
        bool loaded = Spend(Layout);
        ShowAdvert(loaded);
        if (loaded) return;
        // The step below advances from 0, so this requests index 1, or 0 again where there is only
        // one unit.
        CountNative = 0;
        RequestNextUnit();
    }

    public void CheckLoadNative()
    {
        if (!NativeLoaded) RequestNextUnit();
    }

    public override void OnAdvertFailed(string error)
    {
        ReportFailure(error);
        Layout.adNativePanel.Hide();
        // The card waits a moment and then appears only if the layout is still hidden.
        After(CardDelaySeconds, ShowCardIfEmpty);
    }

    public override void OnAdvertClicked() => RequestNextUnit();

    public override void OnAdvertOpening() => ReportClick(Store.Flag(UIManager.WhichPanelClickKey) ? "SleepCloud" : "MiniGame");

    protected override void Awake() => GoToBttn?.Calls(OpenStorePage);

    protected override void OnEnable()
    {
        NativeLoaded = false;
        ChooseCard();
        foreach (var layout in Natives) layout.adNativePanel.Hide();
        randomnativeAd = Rng.Range(0, Natives.Count);
        // RequestNextUnit increments first, so -1 makes index 0 the first unit.
        CountNative = -1;
        CheckLoadNative();
        ShowAdvert(false);
        IsSetNative = true;
    }

    void ChooseCard()
    {
        if (OurNativess.Count == 0) return;
        randomnative = Rng.Range(0, OurNativess.Count);
        TextName?.Text = OurNativess[randomnative].NameOfChar;
        ImgToSet?.Picture = OurNativess[randomnative].ImgtoSet;
    }

    void OpenStorePage()
    {
        AppPromo.OpenStorePage(OurNativess[randomnative].URL);
        // Requests the current unit again, whereas a click on an advert moves to the next.
        Request(idNative);
    }

    void RequestNextUnit()
    {
        // Wraps around: with three units, index 2 is followed by 0.
        CountNative = (CountNative + 1) % idNatives.Count;
        Request(idNative);
    }

    void ShowAdvert(bool shown) => (Layout.adNativePanel.Active, OurNative.Active) = (shown, !shown);

    void ShowCardIfEmpty() => OurNative.Active = !Layout.adNativePanel.Active;
}
