namespace Miso.Game;

/// <summary>What the rooms' sets are put together from.</summary>
static class Staging
{
    /// <summary>The holders that the seasons fill, by name.</summary>
    public const string Garland = "Garland", WallOrnament = "WallOrnament", Ornament = "Ornament";

    public const string Light = "Light", BlinkHolder = "Blinks";

    /// <summary>Where the items of the class of that name are placed.</summary>
    public static Node Anchor(string className, float x = 0, float y = 0, float z = 0) => new Node(className).At(x, y, z);

    public static Node OnWall(string name, float x, float y) => new Node(name).At(x, y, Flats.WallZ);

    /// <summary>Things that stand together on one spot of the floor, such as a piece of furniture, its shadow and what is on it.</summary>
    public static Node Stand(float x, float z, params IEnumerable<INodePart?> parts) => new Node("Stand", parts).At(x, 0, z);

    /// <summary>Lets a node that stands on its origin take the pointer. Where a tap leads is up to the home.</summary>
    public static Node Tappable(this Node node, float width, float height, float depth) =>
        node.With(TouchArea.Box(new(width, height, depth), new(0, height / 2, 0)));

    /// <summary>A glow with an arrow that bounces over the thing to tap; it is off until a need calls for it.</summary>
    public static Node NeedLight(int index, float height) => new Node($"{Light}{index}",
        new Animator(new Clip("Call")
            .Key(0.4f, Pose.Move("Arrow", 0, 0.24f) + Pose.Scale("Glow", 1.2f), Ease.OutQuad).Key(0.8f, Pose.Scale("Arrow", 1.12f, 0.88f), Ease.InQuad).Loop()),
        new Node("Glow", new Image(Specks.Halo) { Tint = Palette.Gold.Light.Faded(0.6f) }).Sized(height * 1.5f, height * 1.5f).At(0, height / 2.5f, -0.4f),
        new Node("Arrow", new Image(Art.Picture("room-effects#pointer")) { FacesCamera = true }).Sized(0.62f, 0.68f).At(0, height, 0.5f)).Hidden();

    /// <summary>Glints that now and then catch the eye on things that can be tapped.</summary>
    public static Node Blinks(params Vector3[] places) => new(BlinkHolder, places.Select((place, i) => Glint(2.5f * i + 1).At(place)));

    public static Node SeasonHolders(Vector2 onWall, Vector3 standing) => new("Seasons",
        new Node(Garland).At(0, 5.72f, Flats.WallZ + 0.1f),
        new Node(WallOrnament).At(onWall.X, onWall.Y, Flats.WallZ + 0.1f),
        new Node(Ornament).At(standing));

    static Node Glint(float delay) => new("Glint",
        new Animator(new Clip("Blink").Key(0, Pose.Rest).Key(0.35f, Pose.Scale("Star", 50) + Pose.Turn("Star", 45))
            .Key(0.8f, Pose.Turn("Star", 90)).Lasts(6).Loop()),
        new DelayAnimator { Delay = delay },
        Image.Of(Specks.Sparkle, 0.55f).Named("Star").Scaled(0.02f));
}
