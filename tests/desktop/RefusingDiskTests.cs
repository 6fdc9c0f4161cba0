/*
 * Makes writes to the save's temporary file fail, then follows the notice through a purchase and
 * into the next start, where the purchase is gone.
 */
namespace Miso.Tests;

/// <summary>What the player hears while the disk refuses the game, and after.</summary>
public sealed class RefusingDiskTests
{
    static bool CannotSave(Play game) => game.Texts.Any(text => text.Contains("can't be saved"));

    [Fact]
    public void ABuyWhileTheDiskIsFullBringsTheNoticeBackAndTheNextStartSaysItWasNotKept()
    {
        // /dev/full, whose writes fail as if the disk were full, is a Linux device; elsewhere the
        // test passes without checking anything.
        if (!OperatingSystem.IsLinux()) return;
        using var game = Play.AtHome(Rooms.Kitchen).Quit();
        var full = File.CreateSymbolicLink(Path.Combine(game.Folder, StoreFiles.SaveName + ".tmp"), "/dev/full");

        // The first notice must come and go before the purchase, or it could be mistaken for the
        // one that the purchase brings back.
        game.StartAtHome().Until(() => CannotSave(game), within: 5).Until(() => !CannotSave(game), within: 15);
        string buy = game.Tap("EDSuper(true)").Wait(0.5f).Controls.First(control => control.Name.StartsWith("BuyFood(")).Name;
        game.Tap(buy).Until(() => CannotSave(game), within: 1);
        Assert.True(CoinManager.Coins < 200);

        game.Back().Wait(1).Quit();
        full.Delete();
        game.StartAtHome();
        Assert.Contains(game.Texts, text => text.Contains("were not kept"));
        // The food's number is cut out of the button's name: "BuyFood(3)" gives "3", and so the
        // key "Food3".
        Assert.Equal((200, 0), (CoinManager.Coins, game.Store.Int($"Food{buy["BuyFood(".Length..^1]}")));
    }
}
