/*
 * Plays the wardrobe of a running game through its buttons and checks what hangs on the cat and
 * what is stored. One test previews the visible items tab by tab and leaves without buying; the
 * other buys a hat and then a costume and restarts.
 */
using static Miso.Game.ChangeItemsScriptable;

namespace Miso.Tests;

/// <summary>Every outfit, tried on and bought.</summary>
public sealed class OutfitTests
{
    static List<string> WornObjects =>
    [
        .. MainManager.instance.RoomMng.Rooms[Rooms.Wardrobe].CreatePoint.SelectMany(anchors => anchors.Points)
            .SelectMany(anchor => anchor.Children).Select(item => item.Name).Distinct(),
    ];

    [Fact]
    public void EveryItemCanBeTriedOnAndNoneStaysUnbought()
    {
        using var game = Play.AtHome().Tap("WardrobeED(true)").Wait(1);
        var pictures = game.Cat.MeshChar.SelectMany(mesh => mesh.Material.Pictures);
        // The query above is lazy and reads the materials anew on each use, so this copy has to be
        // taken before anything is tried on. The last assertion compares the live pictures with
        // it.
        var own = pictures.ToList();
        for (int tab = 0; tab <= OutfitClass.Special; tab++)
        {
            game.Tap($"ClickOnBttnArr({tab})").Wait(0.4f);
            // The arrow passes over hidden items, so they are left out here to keep one tap per
            // item in step with the game.
            foreach (var item in ClassOf(Rooms.Wardrobe, tab).ItemCollection.Skip(1).Where(item => !item.Hide))
            {
                game.Tap("LR(1)").Frames(2);
                Assert.Equal(item.AssetPrefab.Length > 0 ? [item.NameOfAsset] : [], WornObjects);
                Assert.All(item.Clothes, look => Assert.Contains(pictures, shown => shown.Value == look.Textures));
            }
        }
        game.Back().Wait(0.5f);
        Assert.Empty(WornObjects);
        Assert.Equal(own, pictures);
    }

    [Fact]
    public void ACostumeReplacesTheHatAndIsStillWornAfterARestart()
    {
        using var game = Play.AtHome(coins: 1560).Tap("WardrobeED(true)").Wait(1);
        // The hat comes first so that the costume has something to take off. The 1560 coins cover
        // both prices exactly, which is why the balance ends at 0.
        foreach (int tab in (int[])[OutfitClass.Hat, OutfitClass.Special]) game.Tap($"ClickOnBttnArr({tab})").Wait(0.4f).Tap("LR(1)").Tap("Buy");
        game.Quit().StartAtHome();
        Assert.Equal(["OUTFIT_SUPERHERO"], WornObjects);
        Assert.Equal((0, true), (CoinManager.Coins, IsBuyed(Rooms.Wardrobe, OutfitClass.Hat, 1)));
    }
}
