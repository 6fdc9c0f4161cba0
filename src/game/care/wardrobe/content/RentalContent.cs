/*
 * Sets up both ways to wear an outfit for a video. AddTo attaches the managers and builds the
 * hidden offer panel from the special outfits that have a price; Control builds the button that
 * rents what the carousel shows and counts the time down.
 */
namespace Miso.Game;

/// <summary>Outfits for a video: the rental control above the carousel's card, and the offer of a special outfit.</summary>
static class RentalContent
{
    const int RentalMinutes = 30;

    public static void AddTo(Home home)
    {
        home.EarlyManagers.Attach(new TimerWardrobeManager());
        // Index comes before Where, so the numbers are places in the whole class: if item 0 is
        // free and 1 and 2 are priced, the list holds 1 and 2.
        var outfits = OutfitCatalogue.All.Classes[OutfitClass.Special].ItemCollection.Index().Where(outfit => outfit.Item is { Price: > 0, Hide: false })
            .ToList();
        // ListOfBuy and Specials come from one list in one order, so the same position in both
        // means the same outfit.
        var offer = home.Ui.SpecialOutfitVideoMng = home.EarlyManagers.Attach(new SpecialOutfitVideoManager
        {
            ListOfBuy = [.. outfits.Select(outfit => outfit.Index)],
            Specials = [.. outfits.Select(outfit => Kit.Column(0, Kit.Icon(outfit.Item.SpriteOfItem, 300).Bobbing(5),
                Kit.Text(outfit.Item.NameOfAsset, 32, lines: 1)))],
        });
        var look = new PanelLook("OUTFIT_OFFER") { Hue = Palette.Violet, Close = Kit.CloseButton().Calls(offer.EDPanel, 0) };
        offer.Panel = home.Panels.Add(Kit.Panel("OutfitOffer", look,
            Kit.Pile([Kit.Space(0, 0).With(Effects.Rays(400, Palette.Gold)), .. offer.Specials]),
            Kit.Text("OUTFIT_OFFER_INFO"),
            Kit.VideoButton().Calls(offer.WatchVideo).Pulsing(0.03f)).Hidden());
    }

    public static Node Control(ChangeItems carousel)
    {
        var timer = new TimerWardrobe { Minutes = RentalMinutes, Btns = [Kit.Icon(Icons.Video, 42).At(-76, 2)] };
        var clock = Kit.Number(out var label, 26, 140);
        timer.TimeText = label;
        timer.FreeTextHolder = Kit.Text("OUTFIT_RENT", Kit.Outlined(22, Palette.Orange.Deep), 144).At(22, 2);
        // The countdown lies exactly over the video icon and the rent text, so the two sets have
        // to take turns.
        timer.TimeTextHolder = new Node("Countdown", Kit.Icon(Icons.Clock, 42).At(-76, 2), clock.At(22, 2));
        timer.Offer = Kit.Pressable(Kit.Card(216, 58, Palette.Orange, 29).With([.. timer.Btns, timer.FreeTextHolder, timer.TimeTextHolder]))
            .Calls(timer.WatchVideo);
        carousel.Checked += timer.Follow;
        return new Node("Rental", timer, timer.Offer);
    }
}
