/*
 * Checks how the cat's needs and flags choose its idle clip and thought cloud, and how these give
 * way to touches, panels and the shop. Play starts the game with chosen needs, and the tests read
 * the current clip from game.Pet and the cloud from the children of CaseForClouds. The last tests
 * look at the coat's material across a restart and at the links inside the animation sets.
 */
namespace Miso.Tests;

/// <summary>The cat's idle choice and its thought clouds.</summary>
public sealed class IdleTests
{
    /// <summary>
    /// The numbers are happiness, food, toilet and energy. With several at 10, toilet goes before
    /// food, and an injury goes before all four; at 20 each, none of them presses.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 10, 80, "", "WcStart", "CloudToilet")]
    [InlineData(10, 10, 80, 80, "", "Kitchen_Iddle", "CloudFood")]
    [InlineData(80, 10, 80, 10, "", "SleepyKitchenIddle", "CloudFood")]
    [InlineData(10, 80, 80, 10, "", "Bedroom_Iddle", "CloudSleep")]
    [InlineData(10, 80, 80, 80, "IsDirty", "Sad_Iddle", null)]
    [InlineData(80, 80, 80, 80, "IsDirty", "DirtyIddle", "CloudBath")]
    [InlineData(10, 10, 10, 10, "IsInjury", "Injury1", "CloudInjury")]
    [InlineData(20, 20, 20, 20, "", "Normal_Iddle", null)]
    public void TheMostPressingMatterChoosesTheIdleAndItsCloud(float happiness, float food, float toilet, float energy, string flag, string state,
        string? cloud)
    {
        using var game = new Play().Settled(happiness, food, toilet, energy).Seeded(store => store.Set(flag, 1)).Start(SceneNames.Main).Frames(3);
        Assert.Equal(state, game.Pet);
        var shown = Assert.Single(MainManager.instance.CloudsMng.CaseForClouds.Children);
        // A row without a cloud name compares the cloud with itself, so it asks only that exactly
        // one is shown.
        Assert.Equal(cloud ?? shown.Name, shown.Name);
    }

    [Fact]
    public void AnIdleAndItsCloudStayUntilTheFamilyIsReset()
    {
        using var game = Play.AtHome(activity: 5);
        var clouds = MainManager.instance.CloudsMng.CaseForClouds.Children;
        var first = clouds.Single();
        // Choosing the idle again without a reset must keep the very same cloud, not replace it
        // with another of its kind.
        game.Cat.CheckIddleState(0, false);
        game.Frames(1);
        Assert.Same(first, clouds.Single());

        game.Tap("Head").Frames(1);
        Assert.Empty(clouds);
        game.Wait(2);
        // The poke resets the choice, so the next cloud has to be about something else although
        // the need is as low as before.
        Assert.NotEqual(first.Name, clouds.Single().Name);
    }

    [Fact]
    public void ACloudLeadsToWhatItShowsButNotFromUnderAPanel()
    {
        using var game = Play.AtHome(energy: 5);
        // While the UI holds this state the tap on the cloud must do nothing; the same holder is
        // released below before the tap is repeated.
        UIManager.Hold(StateUI.InUI, MainManager.instance.UiMng.CaseForUI);
        game.Tap("GoTo");
        Assert.Equal(Rooms.Living, RoomManager.CurrentRoom);

        UIManager.Release(MainManager.instance.UiMng.CaseForUI);
        game.Tap("GoTo").Wait(0.5f);
        Assert.Equal((Rooms.Bedroom, true), (RoomManager.CurrentRoom, RoomManager.InsideBedroom));
        Assert.Contains(game.Sent, request => request.Argument.StartsWith("ClickOnCloud***CloudSleep-"));
    }

    [Fact]
    public void AReactionThatEndsBehindTheShopIsFollowedByTheIdleAfterwards()
    {
        using var game = Play.AtHome();
        // The poke's reaction runs out during the 3 seconds in the shop, so the idle has to be
        // there after the return.
        Assert.Equal("Normal_Iddle", game.Tap("Head").Tap("GoToShop(0)").Wait(3).Back().Wait(1.5f).Pet);
    }

    [Fact]
    public void FrostHidesDirtWithoutWashingItOff()
    {
        using var game = Play.AtHome();
        game.Cat.DirtyTex(1);
        game.Cat.SetAddOnTex(Game.Overlay.Frost);
        game.Wait(0.1f).Cat.SetAddOnTex(Game.Overlay.None);
        // Taking the frost off leaves the coat showing no dirt, although the cat has not been
        // washed.
        Assert.Equal(0, game.Wait(0.4f).Cat.MeshChar[0].Material.Number("_DirtyAlpha"));

        // Starting again builds the coat from what was saved, and the dirt returns at full
        // strength, so the frost had only hidden it.
        var coat = game.Quit().StartAtHome().Cat.MeshChar[0].Material;
        Assert.Equal((1, CatLooks.Overlays[Game.Overlay.Dirt]), (coat.Number("_DirtyAlpha"), coat.Pictures["_DirtyTex"]));
    }

    [Fact]
    public void EveryClipOfEverySetNamesOnlyWhatExists()
    {
        using var game = Play.AtHome();
        // A clip's events are delivered to the behaviours on the animator's node, so each event
        // needs a receiver among these.
        var receivers = game.Cat.Anim.Node.Behaviours;
        foreach (var (number, lazySet) in CatSets.All)
        {
            game.Cat.SetAnimator(number);
            var set = lazySet.Value;
            foreach (var (clip, layer) in Enumerable.Range(0, set.LayerCount).SelectMany(layer => set.Clips(layer).Select(clip => (clip, layer))))
            {
                // Looking up the name must return this same clip, which fails if two clips in a
                // layer share a name.
                Assert.Same(clip, set.Find(clip.Name, layer));
                // A clip may have no successor; one that names a successor must find it in its own
                // layer.
                Assert.True(clip.Next is null || set.Find(clip.Next, layer) is not null, $"{clip.Name} leads to {clip.Next}");
                Assert.All(clip.Events, cue => Assert.Contains(receivers, receiver => Messages.Receives(receiver, cue.Method, cue.Argument)));
            }
        }
        Assert.Empty(game.TakeErrors());
    }
}
