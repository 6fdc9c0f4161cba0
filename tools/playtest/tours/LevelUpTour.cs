namespace Miso.Playtest;

/// <summary>The level-up panel as the second tutorial shows it: each present wrapped and open, with the video, the potion's notice and the way to the wardrobe.</summary>
sealed class LevelUpTour : Tour
{
    public override void Walk(Guide guide)
    {
        using var game = new Play().Seeded(store => store.Set(MainTutorialManager.FirstDoneKey, 1)).Seeded(store => store.Set("Level", 4));
        game.Start(SceneNames.Main).UntilVideoReady();
        CoinManager.instance.AddLevelFloat(100);
        guide.Shot(game.Until(() => LevelPanel.Open is not null).Wait(1), "level");
        guide.Shot(game.WaitFor("CallInside(1)").Wait(1), "coins-wrapped");
        guide.Shot(game.Tap("CallInside(1)").Wait(2), "coins");
        guide.Shot(game.Tap("CollectCoins").Wait(2.5f), "clothing-wrapped");
        guide.Shot(game.Tap("CallInside(1)").Wait(2), "clothing");
        guide.Shot(game.Tap("ClickWard").Wait(1.5f), "worn");
    }
}
