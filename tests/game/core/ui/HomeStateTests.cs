/*
 * Opens and closes the shop, the wheel and an activity over the home, then checks that UIManager's
 * state and the home's controls agree again. Most of the checks end in ControlsAreBack, which
 * needs the closing to be over, so the tests first poll the game's state and then wait half a
 * second more.
 */
namespace Miso.Tests;

/// <summary>What holds the home's input, and the home's controls, which are back as soon as nothing is open in it.</summary>
public sealed class HomeStateTests
{
    static readonly string[] HomeControls = ["GoToSettings", "GoToLevelED(true)", "GoToShop(0)", "GoToRoom(1)"];

    static void ControlsAreBack(Play game)
    {
        // The state is checked before the controls, so a home still held by something fails here,
        // with its surroundings as the message.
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
        // The three ways out need not take equally long, so the test polls for up to 3 s instead
        // of waiting a fixed time.
        game.Until(() => !CoinManager.InShop, within: 3).Wait(0.5f);
        ControlsAreBack(game);
    }

    [Fact]
    public void TheyComeBackWhenTheWheelClosesAfterAShopOpenedOverIt()
    {
        using var game = Play.AtHome().OpenWheel().Tap("GoToShop(0)").Wait(1.2f);
        Assert.True(CoinManager.InShop);

        game.Back().Until(() => !CoinManager.InShop, within: 3).Wait(0.5f);
        // The first back closes the shop alone: the wheel beneath still holds the home, so the
        // state is InUI and a second back is needed.
        Assert.Equal(StateUI.InUI, UIManager.UiCurrent);
        game.Back().Until(() => UIManager.IsFree, within: 3).Wait(0.5f);
        ControlsAreBack(game);
    }

    [Theory]
    [InlineData("GoToShop(0)")]
    [InlineData("GoToLevelED(true)")]
    public void ACounterOrTheBadgePressedInATutorialRefusesWithTheSoundAndTheShake(string control)
    {
        using var game = new Play().Start();
        var pupil = new Pupil(game);
        // The counters in the game that the second tutorial leads to, the badge in the home.
        if (control == "GoToShop(0)") pupil.Until(() => game.LoadedScenes.Contains(SceneNames.Basketball));
        else pupil.UpTo("Go To Kitchen");
        // The node is kept from before the tap, so that the tween is looked for on the very
        // control that was pressed.
        var pressed = game.Wait(1).Controls.First(found => found.Name == control).Node;
        // Two frames are enough for the refusal to begin, and few enough that its sound and shake
        // are still running when checked.
        game.Tap(control).Frames(2);

        var refusal = SoundManager.instance.UISound.Clip(UiSound.Refuse);
        Assert.Equal((false, false, true), (CoinManager.InShop, CoinManager.InLevelMap, pressed.IsTweening()));
        Assert.Contains(SoundManager.instance.ListOfSources, source => source.Clip == refusal && source.IsPlaying);
    }

    [Fact]
    public void ALevelEarnedInAnActivityComesAsItCloses()
    {
        // The level bar starts at 99.5, so what the visit pays is enough to bring level 8.
        using var game = Play.AtHome(Rooms.Bathroom, toilet: 10, store: store => store.Set("LevelFloat", 99.5f));
        // The visit pays as it ends, while its scene still lies over the home.
        game.Tap("GoToToilet(true)").Wait(3).Back().Until(() => !Scenes.IsLoaded(SceneNames.Toilet)).Wait(1);
        Assert.Equal((8, StateUI.Birthday), (CoinManager.Level, UIManager.UiCurrent));
    }
}
