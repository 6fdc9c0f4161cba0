/*
 * Drives a started game with taps and back presses, then reads OpenStack, UIManager and the
 * messages in game.Sent. The first two tests let their panels come in before the key is pressed,
 * since the moment of the press decides which panel it meets. With nothing open, the key ends in
 * the ShowExitPanel message.
 */
namespace Miso.Tests;

/// <summary>The back key goes to the top alone: a panel answers for itself, and one on its way out keeps the key from what lies beneath.</summary>
public sealed class BackKeyTests
{
    [Fact]
    public void APanelBuiltWithTheKitOverTheSettingsClosesByItsOwnButtonAndTheSettingsStay()
    {
        using var game = Play.AtHome().Tap("GoToSettings").Wait(0.6f);
        var settings = OpenStack.Top!;
        // Declared before its panel exists, because the close button's lambda captures the
        // variable and reads it at the press.
        Node extra = null!;
        var look = new PanelLook("LINK_TITLE") { Close = Kit.CloseButton().Calls("HideExtra", () => extra.Hide()) };
        extra = settings.Root!.Add(Kit.Panel("Extra", look, Kit.Text("LINK_COLLECT")));
        game.Wait(0.6f);
        Assert.Equal("Extra", OpenStack.Top?.Name);

        game.Back().Wait(0.6f);
        Assert.Equal((false, settings), (extra.Active, OpenStack.Top));
        game.Back().Wait(1);
        Assert.True(OpenStack.IsClear);
    }

    [Theory]
    [InlineData("GoToShop(0)", 0.2f)]
    [InlineData("EDToDoList(true)", 0.3f)]
    [InlineData("GoToSettings", 0.3f)]
    public void ASecondEscWhileTheTopLeavesReachesNothingBeneath(string opener, float exit)
    {
        using var game = Play.AtHome().Tap(opener).Wait(1.2f);
        // The second press falls halfway through the exit, for the shop 0.1 s into its 0.2 s,
        // while the panel is still leaving.
        game.Back().Wait(exit / 2).Back().Wait(1.5f);
        Assert.Equal((true, StateUI.none, false), (OpenStack.IsClear, UIManager.UiCurrent, game.Sent.Any(sent => sent.Method == "ShowExitPanel")));
    }

    [Fact]
    public void EscInTheLivingRoomWithNothingOpenAsksForTheExitDialog()
    {
        using var game = Play.AtHome().Back().Wait(0.5f);
        Assert.Contains(game.Sent, sent => sent.Method == "ShowExitPanel");
    }
}
