/*
 * Puts together two screens around the paper kitten. Build makes the whole loading scene and gives
 * its LoadingManager the nodes to work with, while Splash makes only a hidden cover, which
 * IntroScene hands to its own manager. The bar made by Progress fills by time alone, over
 * LoadingManager.WaitSeconds.
 */
namespace Miso.Game;

/// <summary>The loading screen: under the logo Miso trots on a ball of wool while a bar fills.</summary>
public static class LoadingScene
{
    const float BarWidth = 380;

    public static Node Build()
    {
        var manager = new LoadingManager();
        var go = Kit.Button("STARTUP_CONTINUE", Palette.Leaf, manager.Continue, Glyphs.Play, 300).At(0, -352).Pulsing(0.03f);
        // At scale zero the logo and the acrobat are unseen until something enlarges this node,
        // which the manager holds as Loader.
        manager.Loader = new Node("Loader", Image.Of(Icons.Logo).At(0, 320).Bobbing(5, 2.6f), Acrobat().At(0, -140)).Scaled(0);
        manager.Finger = Fingers.Tap(go);
        return new Node("Loading", SoundRig.Manager(), manager, new KeepScreenOn(), Canvas.Of("Screen", Layers.Room,
            Sheets.Wallpaper(Palette.Teal),
            Effects.Rays(760, Palette.Cream.Light.Faded(0.8f)).At(0, 40),
            Effects.Emitter(Effects.Twinkle(480, 560)).At(0, 130),
            manager.Loader,
            Kit.Text("STARTUP_ON_THE_WAY", Kit.Outlined(24, Palette.Teal.Deep)).At(0, -226),
            Progress().At(0, -272),
            go,
            PrivacyLink.Build(manager.PrivacyPolicy)?.At(0, -436),
            manager.Finger));
    }

    /// <summary>The cover that the intro shows while the home loads.</summary>
    public static Node Splash()
    {
        var logo = Image.Of(Icons.Logo).At(0, 190);
        var kitten = FlatKitten.Build(Faces.Happy, FlatKitten.Waving()).At(0, -270);
        return Canvas.Of("Splash", Layers.Flash, new TweenManipulation { ListOfTweens = [logo, kitten], StartScale = new(0.6f) },
            Sheets.Wallpaper(Palette.Teal), Effects.Rays(760, Palette.Cream.Light.Faded(0.8f)).At(0, -60),
            Image.Of(Specks.GroundShadow, 220).At(0, -270), logo, kitten).Hidden();
    }

    /// <summary>
    /// The kitten's origin is at its feet, so 64 stands it on the wool, whose middle is at 8.
    /// </summary>
    static Node Acrobat() => new("Acrobat",
        Image.Of(Specks.GroundShadow, 200).At(0, -54),
        Image.Of(Art.Picture("startup-kitten#wool")).At(0, 8).Spinning(-150),
        FlatKitten.Build(Faces.Happy, FlatKitten.Balancing()).At(0, 64).Scaled(0.92f));

    static Node Progress()
    {
        var fish = Kit.Icon(Icons.Fish, 58).Scaled(-1, 1).Swaying(10, 0.5f);
        var bar = Gauges.Bar(out var fill, Palette.Gold, BarWidth, 34).With(fish);
        return bar.With(new EventCalls { OnStartEvent = () => Tween.Value(bar, 0, 1, LoadingManager.WaitSeconds, Show) });

        // The fish rides the edge of the fill: share 0 puts it half a width left of the middle,
        // 0.5 on the middle, and 1 half a width right.
        void Show(float share) => (fill.Fill, fish.X) = (share, (share - 0.5f) * fill.Node.Size.X);
    }
}
