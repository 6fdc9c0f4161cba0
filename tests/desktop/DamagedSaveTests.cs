namespace Miso.Tests;

/// <summary>What the player sees when the saved game was damaged.</summary>
public sealed class DamagedSaveTests
{
    [Fact]
    public void TheGameGoesOnFromTheLastGoodCopyAndSaysSoOnce()
    {
        using var game = new Play().Seeded(store => store.Set("Coins", 777));
        var usualTexts = game.Start().Wait(1).Texts;
        game.Quit();
        File.WriteAllText(Path.Combine(game.Folder, StoreFiles.SaveName), "garbage");

        Assert.Single(game.Start().Wait(1).Texts.Except(usualTexts));
        Assert.Equal(777, game.Store.Int("Coins"));
        Assert.Equal(usualTexts, game.Quit().Start().Wait(1).Texts);
    }
}
