/*
 * Damages the save between two runs of one Play and checks that the next run restores 777 coins
 * and tells the player, and that the run after it is silent. One test ruins the whole file, the
 * other a single value. Both quit before they touch the file and start again to have it read.
 */
using System.Text.Json.Nodes;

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

        // Except removes the texts of an undamaged start, so exactly one new text may be left.
        Assert.Single(game.Start().Wait(1).Texts.Except(usualTexts));
        Assert.Equal(777, game.Store.Int("Coins"));
        Assert.Equal(usualTexts, game.Quit().Start().Wait(1).Texts);
    }

    /// <summary>
    /// Both values leave the JSON well formed: one is no number, the other is beyond an int's
    /// 2,147,483,647.
    /// </summary>
    [Theory]
    [InlineData("lots")]
    [InlineData(99999999999)]
    public void OneBadBalanceComesBackFromTheLastGoodCopyAndTheHomeShowsIt(object bad)
    {
        using var game = Play.AtHome(coins: 777);
        game.Quit();
        string save = Path.Combine(game.Folder, StoreFiles.SaveName);
        var json = JsonNode.Parse(File.ReadAllText(save))!;
        json["ints"]!["Coins"] = JsonValue.Create(bad);
        File.WriteAllText(save, json.ToJsonString());

        game.StartAtHome();
        Assert.Contains(game.Texts, text => text.Contains("last good copy"));
        Assert.Equal(777, CoinManager.Coins);
        Assert.Contains("777", game.Texts);

        game.Wait(10).Quit().StartAtHome();
        Assert.DoesNotContain(game.Texts, text => text.Contains("last good copy"));
        Assert.Equal(777, CoinManager.Coins);
    }
}
