namespace Miso.Game;

/// <summary>Builds the panel with which an activity pays.</summary>
public static class MultiplierPanel
{
    /// <summary>A hidden panel on a canvas of its own. Its <c>Node</c> goes anywhere in the scene; <c>Open(amount)</c> shows it.</summary>
    public static MultiplyCoinsPanel Build(string nameToAd, Action? onClose = null, bool diamonds = false)
    {
        var panel = new MultiplyCoinsPanel { NameToAd = nameToAd, CallOnClose = onClose, Diamond = diamonds };
        var sheet = Kit.Panel("Reward", new PanelLook("REWARD_TITLE") { Peeker = Faces.Joy, Hue = Palette.Violet, RealTime = true },
            NeedleParts.Amount(diamonds ? Icons.Diamond : Icons.Coin, out var amount, 220),
            NeedleParts.Dial(panel, diamonds ? Icons.DiamondSack : Icons.CoinSack),
            NeedleParts.Buttons(panel, button => button.Calls(panel.ClickCollect, true))).With(new BackKeyAnswer(() => panel.ClickCollect(true)));
        panel.CoinsText = amount;
        Canvas.Of("Multiplier", Layers.Panels + 1, panel, sheet, NeedleParts.Confetti(panel)).Hidden();
        return panel;
    }
}
