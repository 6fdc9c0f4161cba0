/*
 * Assembles the gift from the shared needle parts, adds it hidden to the home's panels and hands
 * it to Rooms as FirstTimeMoneyPanel. The Collect50k comes first because the parts write their
 * buttons, dial and confetti into its properties as they are built.
 */
namespace Miso.Game;

/// <summary>Builds the welcome gift.</summary>
static class WelcomePanel
{
    public static void AddTo(Home home)
    {
        var gift = new Collect50k();
        gift.WhichTransformCoinDiamond = [NeedleParts.Amount(Icons.Coin, out var coins, 196), NeedleParts.Amount(Icons.Diamond, out var diamonds, 196)];
        (gift.HowmuchCollectCoin, gift.HowmuchCollectDiamond) = (coins, diamonds);

        var games = Kit.Button("MAP_GAMES", Palette.Sky, Icons.Gamepad, 170, NeedleParts.LowerRowHeight).Calls(home.Rooms.GoToFindTheDifference);
        // The games button shares the lower row with CollectButton and is shown only with it,
        // before payment; with no video, the wide collect button stands alone.
        var panel = Kit.Panel("Welcome", new PanelLook("WELCOME_TITLE") { Peeker = Faces.Love, Hue = Palette.Berry, Ribbon = Palette.Violet, Gap = 16 },
            Kit.Row(8, gift.WhichTransformCoinDiamond),
            NeedleParts.Dial(gift, Icons.CoinChest),
            NeedleParts.Buttons(gift, button => button.Calls(gift.ClickCollect), games).With(new ShownWhile(games, () => !gift.Paid && gift.CollectButton.Active)),
            AdvertSpots.Welcome());
        // The confetti bursts from behind the card, so that it never hides the title or the amounts.
        panel.Find("Sheet").Add(NeedleParts.Confetti(gift), 0);
        home.Panels.Add(panel.With(gift).Hidden());
        home.Rooms.FirstTimeMoneyPanel = gift;
    }
}
