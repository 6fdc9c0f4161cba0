namespace Miso.Game;

/// <summary>The shop as one long list, with a section for each currency.</summary>
public sealed class ShopManager : Shop<ShopManager>
{
    protected override void PopIn(int tab)
    {
        for (int section = 0; section < Clases.Count; section++) Clases[section].EnableList(section == tab);
    }

    protected override void ReportPack(int kind, string amount) => Ads.Flurry2(kind == RewardKind.Stars ? "Shop_Stars" : "Shop_Coins", amount);
}
