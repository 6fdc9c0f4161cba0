namespace Miso.Tests;

public sealed class SkinMarkTests
{
    static Material Coat => MainManager.instance.CharMng.MeshChar[0].Material;

    /// <summary>Which overlay the coat shows, how strongly, and whether beneath the clothes.</summary>
    static (int Overlay, float Alpha, float Under) Shown =>
        (CatLooks.Overlays.ToList().IndexOf(Coat.Pictures["_DirtyTex"]), Coat.Number("_DirtyAlpha"), Coat.Number("_DirtyUnder"));

    [Fact]
    public void ARashIsAMarkOnTheSkinUnderTheClothesAndGoesWithTheClip()
    {
        using var game = new Play().Settled(80, 80, 80, 80).Seeded(store => store.Set("IsInjury", Injuries.Ointment)).Start(SceneNames.Main).Frames(3);
        Assert.Equal("Injury5", game.Pet);
        Assert.Equal((Game.Overlay.Rash, 1f, 1f), Shown);

        // Nothing of the rash stands out of the skin, where it would be drawn over clothes.
        var rash = MainManager.instance.CharMng.AssetsToEnable[Array.IndexOf(CatAttachments.Props, CatProps.Rash)];
        Assert.Empty(rash.Beneath<Model>());

        game.Tap("Head").Frames(2);
        Assert.NotEqual("Injury5", game.Pet);
        Assert.Equal((0f, 0f), (Coat.Number("_DirtyAlpha"), Coat.Number("_DirtyUnder")));
    }

    [Fact]
    public void DirtThatComesWhileTheRashShowsWaitsOverTheClothesForTheClipToEnd()
    {
        // The cat leaves the toilet dirty, and its dirt fades in as it turns back to its rash.
        using var game = Play.AtHome(Rooms.Bathroom, toilet: 10, store: store => store.Set("IsInjury", Injuries.Ointment));
        game.Tap("GoToToilet(true)").Wait(1).Back();
        bool rashSeen = false;
        for (int frame = 0; frame < 90; frame++)
        {
            game.Frames(1);
            if (Shown.Alpha == 0) continue;
            rashSeen |= Shown.Overlay == Game.Overlay.Rash;
            Assert.True(Shown is (Game.Overlay.Rash, 1, 1) or (Game.Overlay.Dirt, _, 0), $"{game.Pet} shows {Shown}.");
        }
        Assert.True(rashSeen && game.Pet == "Injury5", $"The rash never showed: {game.Pet}.");

        game.Tap("Head").Frames(2);
        Assert.Equal((Game.Overlay.Dirt, 1f, 0f), Shown);
    }
}
