using SkiaSharp;

namespace Miso.Tests;

public sealed class RendererTests
{
    /// <summary>What drawing the home at rest may allocate a frame, on average, the scene's own drawing included.</summary>
    const long RestingBytes = 64;

    [Fact]
    public void DrawingTheHomeAtRestAllocatesNextToNothing()
    {
        const int Frames = 60;
        using var screen = new Screen();
        using var game = Play.AtHome();
        for (int frame = 0; frame < Frames; frame++) screen.Show(game);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < Frames; frame++) screen.Show(game);
        long each = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
        Assert.True(each <= RestingBytes, $"A frame allocated {each} bytes.");
    }

    /// <summary>
    /// The coat's shading leaves out the clothes and the dirt while their pictures are blank. The cat must look the same as when the shading
    /// reads an empty picture of another name, which goes the long way.
    /// </summary>
    [Fact]
    public void ACoatWithoutClothesOrDirtLooksAsOneThatReadsEmptyPictures()
    {
        using var screen = new Screen();
        using var game = Play.AtHome();
        var coat = MainManager.instance.CharMng.CoatOverlay.Coat;
        coat.Set("_DirtyAlpha", 0.7f);
        Assert.Same(Picture.Blank, coat.Pictures["_ClothTex"]);
        Assert.Same(Picture.Blank, coat.Pictures["_DirtyTex"]);
        using var shortcut = screen.Capture(game);

        var empty = new Drawing("Nothing", Vector2.One, _ => { });
        (coat.Pictures["_ClothTex"], coat.Pictures["_DirtyTex"]) = (empty, empty);
        using var longWay = screen.Capture(game);

        Assert.Equal(Pixels(longWay), Pixels(shortcut));
    }

    /// <summary>The home is a few batches' worth of triangles, and batches of a hundred cut through every mesh.</summary>
    [Fact]
    public void AWorldHandedOverInBatchesLooksAsOneHandedOverWhole()
    {
        SKBitmap Shot(int trianglesPerHandOver)
        {
            using var screen = new Screen(trianglesPerHandOver: trianglesPerHandOver);
            using var game = Play.AtHome();
            game.Run.Step(0.5f);
            return screen.Capture(game);
        }

        using var whole = Shot(int.MaxValue);
        using var batched = Shot(Renderer.TrianglesPerHandOver);
        using var small = Shot(100);
        Assert.True(Pixels(whole).Distinct().Count() > 16, "The picture is empty.");
        Assert.Equal(Pixels(whole), Pixels(batched));
        Assert.Equal(Pixels(whole), Pixels(small));
    }

    /// <summary>
    /// The cat is a guest of every room's camera. Where it stands in sight it is drawn whole; in the globe's room, where its bones carry it out
    /// of sight, it costs not a triangle.
    /// </summary>
    [Theory]
    [InlineData(Rooms.Living, true)]
    [InlineData(Rooms.Globe, false)]
    public void TheCatIsDrawnWhereItCanBeSeenAndNowhereElse(int room, bool seen)
    {
        using var screen = new Screen();
        using var game = Play.AtHome(room);
        int Triangles(bool catShown)
        {
            MainManager.instance.CharMng.Node.Active = catShown;
            screen.Show(game);
            return screen.Triangles;
        }

        int withCat = Triangles(true), withoutCat = Triangles(false);
        if (seen) Assert.InRange(withCat - withoutCat, CatShape.Body.Bake().Indices.Length / 3, int.MaxValue);
        else Assert.Equal(withoutCat, withCat);
    }

    /// <summary>Sculpted meshes leave out their hidden triangles and merge their flat stretches, which must not change a pixel.</summary>
    [Fact]
    public void TheBirthdayAndTheCupsLookAsWithEveryTriangleKept()
    {
        foreach (var open in new Func<Play>[] { () => Play.AtHome(store: store => store.Set("LevelFloat", 100f)).Wait(1.6f), () => PuzzlePlay.OpenCups(tutorial: true) })
        {
            using var game = open();
            (SKBitmap Picture, int Triangles) Shot(bool everyTriangle)
            {
                Sculpt.KeepsEveryTriangle = everyTriangle;
                try
                {
                    using var screen = new Screen();
                    return (screen.Capture(game), screen.Triangles);
                }
                finally
                {
                    Sculpt.KeepsEveryTriangle = false;
                }
            }

            var (kept, every) = Shot(true);
            var (merged, fewer) = Shot(false);
            using (kept)
            using (merged)
            {
                Assert.True(Pixels(kept).Distinct().Count() > 16, "The picture is empty.");
                Assert.True(fewer < every, $"{fewer} triangles were drawn, where all of them are {every}.");
                Assert.Equal(Pixels(kept), Pixels(merged));
            }
        }
    }

    /// <summary>
    /// The home's labels, icons and buttons drawn from the atlas's pages look as each drawn from a texture of its own, at rest and while a
    /// panel grows into sight, when they are smoothed between pixels and read up to their edges.
    /// </summary>
    [Theory]
    [InlineData(0.5f, null)]
    [InlineData(0.6f, "GoToSettings")]
    [InlineData(0.08f, "GoToSettings")]
    public void SmallPicturesPackedTogetherLookAsEachOnItsOwn(float seconds, string? button)
    {
        SKBitmap Shot(bool packed)
        {
            using var screen = new Screen(packSmallPictures: packed);
            using var game = Play.AtHome();
            game.Wait(0.5f);
            if (button is not null) game.Tap(button);
            return screen.Capture(game.Wait(seconds));
        }

        using var apart = Shot(false);
        using var packed = Shot(true);
        byte[] expected = Pixels(apart), actual = Pixels(packed);
        int differing = expected.Zip(actual).Count(pair => pair.First != pair.Second);
        int largest = expected.Zip(actual).Max(pair => Math.Abs(pair.First - pair.Second));
        Assert.True(largest <= 1 && differing < expected.Length / 1000, $"{differing} bytes differ, by up to {largest}");
    }

    static byte[] Pixels(SKBitmap picture) => picture.Bytes;
}
