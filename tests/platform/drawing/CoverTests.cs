/*
 * Checks the two flags a drawn layer carries, HidesBeneath and DimsBeneath. Both tests open two
 * canvases, draw the stage into a fresh Frame and read the layers back by index: the canvas of
 * order 0 comes out as frame[0] and that of order 1 as frame[1].
 */
namespace Miso.Tests;

/// <summary>Which drawn layers can hide all those beneath them.</summary>
public sealed class CoverTests : Rig
{
    /// <summary>
    /// 540 by 960 just fills the screen, so ten units less in height lose the cover. The turned row
    /// has the size of a row that hides, so its angle alone decides.
    /// </summary>
    [Theory]
    [InlineData("solid screenful", 540, 960, 0, 1f, true, true)]
    [InlineData("larger than the screen", 700, 1200, 0, 1f, true, true)]
    [InlineData("see-through", 540, 960, 0, 1f, false, false)]
    [InlineData("fading in", 540, 960, 0, 0.9f, true, false)]
    [InlineData("a strip short", 540, 950, 0, 1f, true, false)]
    [InlineData("turned", 700, 1200, 10, 1f, true, false)]
    public void OnlyASolidUprightPictureThatFillsTheScreenHidesTheLayersBeneath(string _, float width, float height, float turn, float opacity,
        bool solid, bool hides)
    {
        var cover = new Node("Cover", new Image(Picture.White) { Solid = solid, Stretch = true }).Sized(width, height).Turned(turn).Faded(opacity);
        Open(Canvas.Of("Beneath", 0, Image.Of(new Colour(0.2f, 0.4f, 0.6f), new(100, 100))), Canvas.Of("Above", 1, cover));

        var frame = new Frame();
        Engine.Stage.Draw(frame);

        Assert.Equal(2, frame.Count);
        Assert.False(frame[0].HidesBeneath);
        Assert.Equal(hides, frame[1].HidesBeneath);
    }

    /// <summary>
    /// Even a shade strong enough to dim must not hide, since what lies beneath still shows through
    /// it.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 540, true)]
    [InlineData(0.3f, 540, false)]
    [InlineData(0.7f, 500, false)]
    public void AScreenfulOfPlainShadeAtLeastHalfOpaqueDimsTheLayersBeneath(float strength, float width, bool dims)
    {
        Open(Canvas.Of("Beneath", 0, Image.Of(Colour.White, new(100, 100))), Canvas.Of("Shade", 1, Image.Of(new Colour(0, 0, 0, strength), new(width, 960))));

        var frame = new Frame();
        Engine.Stage.Draw(frame);

        Assert.False(frame[1].HidesBeneath);
        Assert.Equal(dims, frame[1].DimsBeneath);
    }
}
