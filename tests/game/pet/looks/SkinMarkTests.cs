namespace Miso.Tests;

public sealed class SkinMarkTests
{
    [Fact]
    public void ARashIsAMarkOnTheSkinUnderTheClothesAndGoesWithTheClip()
    {
        using var game = new Play().Settled(80, 80, 80, 80).Seeded(store => store.Set("IsInjury", Injuries.Ointment)).Start(SceneNames.Main).Frames(3);
        Assert.Equal("Injury5", game.Pet);
        var coat = MainManager.instance.CharMng.MeshChar[0].Material;
        Assert.Same(CatLooks.Overlays[Game.Overlay.Rash], coat.Pictures["_DirtyTex"]);
        Assert.Equal((1f, 1f), (coat.Number("_DirtyAlpha"), coat.Number("_DirtyUnder")));

        // Nothing of the rash stands out of the skin, where it would be drawn over clothes.
        var rash = MainManager.instance.CharMng.AssetsToEnable[Array.IndexOf(CatAttachments.Props, CatProps.Rash)];
        Assert.Empty(rash.Beneath<Model>());

        game.Tap("Head").Frames(2);
        Assert.NotEqual("Injury5", game.Pet);
        Assert.Equal((0f, 0f), (coat.Number("_DirtyAlpha"), coat.Number("_DirtyUnder")));
    }
}
