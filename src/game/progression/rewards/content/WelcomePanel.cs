namespace Miso.Game;

/// <summary>Builds the welcome gift.</summary>
static class WelcomePanel
{
    public static void AddTo(Home home)
    {
        var gift = new Collect50k();
        gift.WhichTransformCoinDiamond = [NeedleParts.Amount(Icons.Coin, out var coins, 196), NeedleParts.Amount(Icons.Diamond, out var diamonds, 196)];
        (gift.HowmuchCollectCoin, gift.HowmuchCollectDiamond) = (coins, diamonds);

        var games = Kit.TileButton(Icons.Gamepad, Palette.Sky, 62).Calls(home.Rooms.GoToFindTheDifference).At(172, -44);
        var panel = Kit.Panel("Welcome", new PanelLook("WELCOME_TITLE") { Peeker = Faces.Love, Hue = Palette.Berry, Ribbon = Palette.Violet, Gap = 8 },
            Kit.Row(8, gift.WhichTransformCoinDiamond),
            NeedleParts.Dial(gift, Icons.CoinChest),
            NeedleParts.Buttons(gift, button => button.Calls(gift.ClickCollect)).With(games, new ShownWhile(games, () => !gift.Paid)),
            AdvertSpots.Welcome());
        home.Panels.Add(panel.With(NeedleParts.Confetti(gift), gift).Hidden());
        home.Rooms.FirstTimeMoneyPanel = gift;
    }
}
