namespace Miso.Game;

/// <summary>The small things with which the action games dress their scenes.</summary>
public static class ToyStage
{
    public const float CrashSeconds = 0.7f;

    /// <summary>Stars that fly from a knock. In pixels, like all shared effects.</summary>
    public static ParticleStyle Knock => Effects.Sparkles with
    {
        Pictures = [Specks.Star],
        Tints = [Palette.Gold, Palette.Gold.Light, Palette.Coral.Light],
        Burst = 12,
        Size = (26, 48),
        Speed = (260, 560),
    };

    /// <summary>A picture that fills a camera's view from behind everything else; it goes under the camera's node.</summary>
    public static Node Backdrop(Camera camera, Picture picture, float depth)
    {
        float height = 2 * (camera.OrthographicSize ?? depth * MathF.Tan(camera.FieldOfView * Maths.Radian / 2));
        return new Node("Backdrop", new Image(picture) { Solid = true }).Sized(Layout.Size * (height / Layout.Height)).At(0, 0, -depth);
    }

    /// <summary>A picture that lies on the ground, its top pointing along -z.</summary>
    public static Node Flat(Picture picture, float width, float length, bool solid = false) =>
        new Node(picture.Name, new Image(picture) { Stretch = true, Solid = solid, SortOrder = -1 }).Sized(width, length).Turned(-90, 0, 0);

    public static Node Shadow(float width, float length) => Flat(Specks.GroundShadow, width, length).At(0, 0.03f);

    /// <summary>A picture that always faces the camera.</summary>
    public static Node Sprite(Picture picture, float width)
    {
        var sprite = Image.Of(picture, width);
        sprite.Get<Image>().FacesCamera = true;
        return sprite;
    }

    /// <summary>An effect that waits to be played, at so many world units to the pixel.</summary>
    public static Node Effect(ParticleStyle style, float scale, out Particles particles) =>
        new Node("Effect", particles = new Particles(style) { PlaysWhenShown = false, SortOrder = 1 }).Scaled(scale);

    /// <summary>An effect that plays as it joins the scene and then clears itself away.</summary>
    public static Node Burst(ParticleStyle style, float scale) => new Node("Effect", new Particles(style) { OneShot = true, SortOrder = 1 }).Scaled(scale);

    // One clip for each length, since the games pop up a new thing every few frames.
    static readonly System.Collections.Concurrent.ConcurrentDictionary<float, Clip> Appearing = [];

    /// <summary>Makes a node grow into its place when it joins the scene.</summary>
    public static Node PoppingUp(this Node node, float seconds = 0.4f) => new("PopUp", node, new Animator(Appearing.GetOrAdd(seconds,
        static seconds => new Clip("Appear").Key(0, Pose.Scale("", 0)).Key(seconds, Pose.Rest, Ease.OutBack))));
}
