/*
 * Furnishes the globe room of a home that already exists. AddTo hangs the sky, the night layer and
 * the planet on the room's node, then puts the title and the destination panel on the room's first
 * canvas. One animator is shared between the globe node, whose parts it moves, and MapRoomControl,
 * which picks the arrival clip each time the room is enabled. The tiles call straight into a
 * single NewMapControl, which decides whether a trip may start.
 */
namespace Miso.Game;

/// <summary>The room outside: a little planet in the sky, with the destination panel beneath it.</summary>
static class GlobeRoom
{
    /// <summary>The planet by night: bluer and darker, but not so dark that its places cannot be told apart.</summary>
    static readonly Colour Moonlight = 0xb9c1f4;

    const float SkyDepth = -5, SkyWidth = 8.6f, GlobeRise = 0.47f, TrayY = -246;

    /// <summary>
    /// MapRoomControl plays these clips by name. They move the inner node "Zoom", so the rise and
    /// scale given to the globe node are left alone, and both end at the rest pose.
    /// </summary>
    static readonly AnimatorSet Arrivals = new(
        new Clip("Enter").Key(0, Pose.Scale("Zoom", 0.15f) + Pose.Turn("Zoom", 0, -70, 0)).Key(0.7f, Pose.Rest, Ease.OutBack),
        new Clip("End").Key(0, Pose.Scale("Zoom", 1.9f) + Pose.Move("Zoom", 0, -2.4f, -1)).Key(0.7f, Pose.Rest, Ease.OutCubic));

    static readonly AnimatorSet SlideIn = new(new Clip("Enter").Key(0, Pose.Move("", 0, -70) + Pose.Fade("", 0)).Key(0.4f, Pose.Rest, Ease.OutBack));

    public static void AddTo(Home home)
    {
        var room = home.Rooms.Rooms[Rooms.Globe];
        var world = new Animator(Arrivals);
        var globe = new Node("Globe", world, new NightGlobe { NightTint = Moonlight }, new Node("Zoom", Planet.Build(), Planet.Traffic()).Bobbing(0.04f, 5)).At(0, GlobeRise).Scaled(0.95f);
        home.Rooms.NightModeParticle = Night().Hidden();

        // Built square to the camera, so that the planet's axis is upright on the screen.
        room.RoomObj.With(new MapRoomControl { World = world });
        // The point faced is the viewpoint mirrored through the focus, as far behind the focus as
        // the camera is in front of it.
        room.RoomObj.Add(new Node("Outside", Sky("day", SkyDepth), home.Rooms.NightModeParticle, globe).At(Home.Focus).Facing(2 * Home.Focus - Home.Viewpoint));

        var panel = new NewMapControl();
        room.ListOfCanvas[0].With(Sheets.Ribbon("MAP_TITLE", Palette.Coral).At(0, 424), Destinations(panel));
    }

    static Node Sky(string symbol, float depth) =>
        new Node("Sky", new Image(Art.Picture($"map-sky#{symbol}")) { Solid = true }).Sized(SkyWidth, SkyWidth * 16 / 9).At(0, 0, depth);

    /// <summary>
    /// The night picture lies 0.1 before the day's, at depth -4.9, and so covers it without the day
    /// having to be switched off.
    /// </summary>
    static Node Night() => new("Night", Sky("night", SkyDepth + 0.1f),
        Effects.Emitter(Effects.Twinkle(600, 700)).Scaled(0.01f).At(0, 2, SkyDepth + 1),
        Effects.Emitter(new(Specks.Snore) { Rate = 1, Size = (0.22f, 0.26f), Speed = (0.3f, 0.4f), Heading = (50, 65), Growth = 2, Life = (2, 2.2f) })
            .At(0.3f, 2.6f));

    static Node Destinations(NewMapControl panel)
    {
        var level = Gauges.Badge(out var levelText, Palette.Violet, 34).At(32, 34);
        // NewMapControl writes the level into this label whenever it is enabled, so it must be set
        // before the panel goes live.
        panel.LevelText = levelText;
        // The four tiles with a moon are those whose methods ask SetOff for a cat that is awake;
        // keep the two in step.
        var tray = Kit.Card(528, 204, radius: 28).With(new Animator(SlideIn), new Shield(), Kit.Grid(5, 2,
            Tile("MAP_BASKETBALL", Art.Picture("cat-thoughts#basketball"), Palette.Sky).Calls(panel.Basketball),
            Tile("MAP_FOOTBALL", Art.Picture("cat-thoughts#football"), Palette.Leaf).Calls(panel.Football),
            Tile("MAP_CUPS", Art.Picture("cat-thoughts#cups"), Palette.Gold, Drowsy()).Calls(panel.Cup),
            Tile("MAP_GYM", Icons.Dumbbell, Palette.Coral, Drowsy()).Calls(panel.Gym),
            Tile("MAP_DIFFERENCE", Icons.Magnifier, Palette.Teal, level).Calls(panel.FindDiffrence),
            Tile("MAP_GAMES", Icons.Gamepad, Palette.Orange).Calls(panel.MiniGames),
            Tile("MAP_ALBUM", Icons.Album, Palette.Violet).Calls(panel.Stickers),
            Tile("MAP_DOCTOR", Icons.Doctor, Palette.Mint, Drowsy()).Calls(panel.Doctor),
            Tile("MAP_DENTIST", Icons.Tooth, Palette.Berry, Drowsy()).Calls(panel.Teeth)).At(0, 1));
        return new Node("Destinations", panel, tray.At(0, TrayY), Kit.RoundButton(Glyphs.Home, Palette.Teal, 64).Calls(panel.ClosePanel).At(228, 424));
    }

    /// <summary>Marks a place that a sleeping cat will not go to.</summary>
    static Node Drowsy()
    {
        var moon = Kit.Plate(38, 38, Palette.Navy.Base, 19).With(Kit.Icon(Icons.Moon, 28)).Swaying(10, 2.4f).At(-32, 34);
        // The condition sits on the outer node, since it has to go on running while the moon is
        // hidden.
        return new Node("Drowsy", moon, new ShownWhile(moon, () => ValueManager.IsSleeping));
    }

    static Node Tile(string key, Picture icon, Hue hue, Node? badge = null) => Kit.Pressable(Kit.Space(100, 92).Named(key).With(
        Kit.Surface("Tile", Surfaces.Candy(new(76, 66), hue, 20)).With(Kit.Icon(icon, 50).At(0, 3)).At(0, 11),
        Kit.Text(key, 18, 100, 1).At(0, -35),
        badge));
}
