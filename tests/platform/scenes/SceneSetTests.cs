/*
 * Checks when requests to load, add and unload scenes take effect. Each scene is a single node
 * with a Witness, so Story shows its whole life. Requests are made between frames and carried out
 * by the next one, which is why most tests check once before Frames(1) and once after.
 */
namespace Miso.Tests;

/// <summary>Loading, adding and unloading scenes.</summary>
public sealed class SceneSetTests : Rig
{
    public SceneSetTests()
    {
        foreach (var name in new[] { "Home", "Shop", "Game" }) SceneTable[name] = () => new Node(name, new Witness(Story));
        Engine.LeftAPlace = () => Story.Add("left");
        Scenes.Load("Home");
        Frames(1);
        // The first place is left by nobody.
        Assert.DoesNotContain("left", Story);
        Story.Clear();
    }

    /// <summary>
    /// IsLoaded and Count answer for the request at once, while the scene wakes only in the frame.
    /// The repeated calls leave one wake and one end.
    /// </summary>
    [Fact]
    public void ARequestWaitsForTheNextFrameButCountsAtOnceAndRepeatingItIsHarmless()
    {
        Scenes.Add("Shop");
        Scenes.Add("Shop");
        Assert.Equal((true, 2), (Scenes.IsLoaded("Shop"), Scenes.Count));
        Happened("");
        Frames(1);
        Happened("Shop.wake Shop.on Shop.start");

        Scenes.Unload("Shop");
        Scenes.Unload("Shop");
        Happened("");
        Frames(1);
        Happened("Shop.off Shop.end");
        Assert.Equal(1, Scenes.Count);
    }

    [Fact]
    public void ReplacedScenesAreWhollyGoneAndTheirPlaceLeftBeforeTheNextWakesAndKeptNodesStay()
    {
        var kept = Scenes.Keep(new Node("Kept"));
        Scenes.Add("Shop");
        Frames(1);
        Story.Clear();

        Scenes.Load("Game");
        Scenes.Add("Shop");
        Frames(1);
        // Both old scenes are switched off and ended, the later one first, before "left" and the
        // first word of Game. Shop, asked for again after the load, is not woken, so one scene
        // counts.
        Happened("Shop.off Home.off Shop.end Home.end left Game.wake Game.on Game.start");
        Assert.Equal((1, true), (Scenes.Count, kept.Shown));
    }

    [Fact]
    public void ASceneThatFailsToBuildDoesNotCountAsLoaded()
    {
        SceneTable["Shop"] = () => throw new InvalidOperationException("oops");
        // The request counts until the frame tries to build the scene; the failure must then take
        // it back out.
        Scenes.Add("Shop");
        Frames(1);

        Logged("oops");
        Assert.Equal((false, 1), (Scenes.IsLoaded("Shop"), Scenes.Count));
    }
}
