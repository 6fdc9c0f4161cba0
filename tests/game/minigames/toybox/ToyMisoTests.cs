/*
 * Starts three action games in turn and checks that the hero of each wears the same face mesh as
 * ToyMiso and blinks. Hero finds the character in the manager of the running game, so it can be
 * called only after the launch.
 */
using Miso.Game.CubeRescue;
using Miso.Game.CubeSurf;
using Miso.Game.Spiral;

namespace Miso.Tests;

public sealed class ToyMisoTests
{
    /// <summary>
    /// The longest wait for a full blink; the loop stops sooner once one has been seen.
    /// </summary>
    const int FramesToWatch = 300;

    [Theory]
    [InlineData("CubeRescue")]
    [InlineData("CubeSurf")]
    [InlineData("Spiral")]
    public void TheActionGamesHeroIsTheOneMisoAndItBlinks(string name)
    {
        using var game = MiniGamePlay.Launch(name).StartRun();
        var blinker = Assert.Single(Hero(name).Beneath<Blinker>());
        // Same asks for the one shared mesh object, so an equal copy would fail.
        Assert.Same(ToyMiso.Face().Get<Model>().Mesh, blinker.Node.Get<Model>().Mesh);

        var (shut, openedAgain) = (false, false);
        for (int frame = 0; frame < FramesToWatch && !openedAgain; frame++)
        {
            game.Frames(1);
            Assert.NotEqual(blinker.Open.Active, blinker.Shut.Active);
            // A blink counts only when the eyes open after having been shut: open, shut, open over
            // three frames sets this on the third.
            openedAgain = shut && blinker.Open.Active;
            shut |= blinker.Shut.Active;
        }
        Assert.True(openedAgain, "The eyes never blinked.");
    }

    /// <summary>Cube rescue's Miso waits at the back of the queue, so that it sees every other animal across.</summary>
    static Node Hero(string name) => name switch
    {
        "CubeRescue" => CubeRescueManager.instance.CaseForCharacters.Children[^1],
        "CubeSurf" => CubeSurfManager.Instance.Player.Node,
        _ => SpiralManager.instance.MainChar.Node,
    };
}
