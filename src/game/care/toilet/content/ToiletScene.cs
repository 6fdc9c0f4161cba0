/*
 * Assembles the close-up around one ToiletManager, which gets its seat and gauge when it is made
 * and its buttons afterwards. The same nodes are then placed in the scene, so what the manager
 * hides, fills or plays is what the player sees.
 */
namespace Miso.Game;

/// <summary>The toilet from close by, in a corner of the bathroom as the player has furnished it.</summary>
static class ToiletScene
{
    /// <summary>
    /// The camera looks down by 1.8 over a distance of 10, about ten degrees.
    /// </summary>
    static readonly Vector3 Viewpoint = new(0, 4.4f, 10), Focus = new(0, 2.6f, 0);

    public static Node Build()
    {
        var gauge = Gauges.Bar(out var relief, Palette.Sky, 290, 38).With(Kit.Icon(Icons.Toilet, 72).At(-150, 6));
        var toilet = new ToiletManager { Seat = ChosenItem.Of(Rooms.Bathroom, "toilet").Scaled(1.85f, 1.5f, 1.7f), Relief = relief };
        // The buttons call methods of the manager, so they can only be made once it exists.
        toilet.Xbttn = Kit.BackButton().Calls(toilet.Close).At(-222, 428);
        toilet.BttnPush = FlushChain(toilet).Get<Animator>();
        return new Node(SceneNames.Toilet, toilet,
            Pet.ActivityCamera(Palette.Ice).At(Viewpoint).Facing(Focus),
            Corner(),
            toilet.Seat,
            Canvas.Of("Controls", Layers.ActivityControls, gauge.At(16, -412), toilet.BttnPush.Node, toilet.Xbttn));
    }

    /// <summary>
    /// The hangings are at z -2.55, just in front of the wall at -2.6, so that it does not cover
    /// them.
    /// </summary>
    static Node Corner() => new("Corner",
        ChosenItem.Of(Rooms.Bathroom, "wall").At(0, 0, -2.6f).Scaled(1.5f),
        ChosenItem.Of(Rooms.Bathroom, "floor").At(0, 0, 1.4f),
        ChosenItem.Of(Rooms.Bathroom, "rug").At(0, 0, 1.1f),
        Flats.Hanging("toilet#picture").At(-2.05f, 5.2f, -2.55f).Scaled(0.85f).Turned(4),
        Flats.Hanging("toilet#bunting").At(0, 6.75f, -2.55f).Scaled(0.9f),
        Flats.RoundShadow(3.4f, 3.6f),
        Props.PaperRoll().At(-2.1f, 2.5f, -2.2f).Scaled(1.7f),
        Staging.Stand(2.2f, -1.2f, Plants.Leafy.Model("Plant").Scaled(0.95f), Flats.RoundShadow(1.6f, 1.4f)),
        Props.Duck().At(-1.75f, 0, 0.9f).Turned(0, 20, 0));

    static Node FlushChain(ToiletManager toilet)
    {
        var handle = Kit.Pill(Palette.Sky, 100, 100, Kit.Icon(Art.Picture("toilet#whirl"), 68).Named("Whirl")).Calls(toilet.PressPush);
        // PressPush plays this by its name. The icon makes four turns and is found as "Whirl", the
        // name given to it above.
        var pull = new Clip("Click").Key(0.15f, Pose.Move("", 0, -60), Ease.OutQuad).Hold(0.4f).Key(1.3f, Pose.Rest, Ease.OutElastic)
            .Track().Key(2.4f, Pose.Turn("Whirl", -1440));
        // At 0.4 swings a second, 2.5 seconds hold exactly one, so the loop closes without a jerk.
        var dangle = new Clip("Hanging").Lasts(2.5f).Wave(Pose.Turn("", 1.2f), 0.4f).Loop();
        return new Node("Chain", new Animator(dangle, pull), Image.Of(Art.Picture("toilet#chain")).At(0, -150), handle.At(0, -360)).At(210, 560);
    }
}
