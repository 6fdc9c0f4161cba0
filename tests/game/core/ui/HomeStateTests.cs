namespace Miso.Tests;

/// <summary>What holds the home's input, and the home's controls, which are back as soon as nothing is open in it.</summary>
public sealed class HomeStateTests
{
    static readonly string[] HomeControls = ["GoToSettings", "GoToLevelED(true)", "GoToShop(0)", "GoToRoom(1)"];

    static void ControlsAreBack(Play game)
    {
        Assert.True(UIManager.HomeIsClear, game.Surroundings());
        Assert.All(HomeControls, control => Assert.True(game.Has(control), $"{control} is missing. {game.Surroundings()}"));
    }

    [Theory]
    [InlineData("CloseShop(0)")]
    [InlineData("Esc")]
    [InlineData("CollectStarPackage(0)")]
    public void TheLevelBadgeAndTheGearComeBackWhenTheShopOpenedFromACounterCloses(string close)
    {
        using var game = Play.AtHome(coins: 200).UntilVideoReady().Tap($"GoToShop({RewardKind.Stars})").Wait(1.2f);
        Assert.False(game.Has("GoToSettings"));

        if (close == "Esc") game.Back();
        else game.Tap(close);
        game.Until(() => !CoinManager.InShop, within: 3).Wait(0.5f);
        ControlsAreBack(game);
    }

    [Fact]
    public void TheyComeBackWhenTheWheelClosesAfterAShopOpenedOverIt()
    {
        using var game = Play.AtHome().OpenWheel().Tap("GoToShop(0)").Wait(1.2f);
        Assert.True(CoinManager.InShop);

        game.Back().Until(() => !CoinManager.InShop, within: 3).Wait(0.5f);
        Assert.Equal(StateUI.InUI, UIManager.UiCurrent);
        game.Back().Until(() => UIManager.IsFree, within: 3).Wait(0.5f);
        ControlsAreBack(game);
    }
}
