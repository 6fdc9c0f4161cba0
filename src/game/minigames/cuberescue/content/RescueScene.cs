/*
 * Puts the game together for the launcher: sounds, camera, touch area and manager, with templates
 * for the strips and roads. Build gives the holder nodes to the manager and then adds the same
 * nodes to the scene, so that whatever a level puts in them appears. The templates must keep the
 * child order by which CubeRescueSlot and CubeRescueCarCreator find their places. CameraYaw also
 * sets how far the animals turn in RescueAnimals.
 */
using static Miso.Platform.Synth;

namespace Miso.Game.CubeRescue;

/// <summary>Cube rescue's park, seen from behind the queue, with the roads running across the screen.</summary>
public static class RescueScene
{
    /// <summary>The direction from the queue to the camera, as a turn about the upright.</summary>
    public const float CameraYaw = -74;

    const float CameraPitch = 51, CameraDistance = 78, CellLength = 48, DecorationSide = 7;

    /// <summary>A car sets out just beyond the edge of the screen.</summary>
    const float CarStart = 16;

    /// <summary>
    /// The order must match HopClip, HitClip and FinishClip, which are 0, 1 and 2.
    /// </summary>
    static readonly Sound[] Clips =
    [
        Tone([420, 760, 980], 0.11, Wave.Triangle).Decay(1) + Sfx.Swish * 0.4,
        (Tone(392, 0.16, Wave.Saw) + Tone(494, 0.16, Wave.Saw)).LowPass(1800).Fade(0.01, 0.03).Repeat(2, 0.2) * 0.5 + Sfx.Bonk + Sfx.Dizzy.After(0.4) * 0.3,
        Notes(Instrument.Marimba, "C5 E5 G5 C6 . G5 C6", 0.08) + Sfx.Confetti * 0.5,
    ];

    /// <summary>
    /// Makes a new LauncherGame on each read. Build reads it again without endless recursion, since
    /// Build is only passed here, not called.
    /// </summary>
    public static LauncherGame Game =>
        new(Activities.CubeRescue, "CubeRescue", new("GAME_CUBE_RESCUE", "GAME_CUBE_RESCUE_HOW", "rescue-tile", Palette.Coral) { CrashSeconds = ToyStage.CrashSeconds }, Build);

    static Node Build()
    {
        var confetti = ToyStage.Effect(Effects.Confetti, 1, out var popper).At(0, -120);
        var manager = new CubeRescueManager
        {
            Tune = Music.CubeRescue,
            TuneVolume = 0.12f,
            Clips = Clips,
            CaseForSlots = new Node("Strips"),
            CaseForObs = new Node("Roads"),
            CaseForCharacters = new Node("Queue"),
            CamRoot = new Node("CamRoot", Camera()),
            PrefabSlot = Strip,
            EndSlot = EndStrip,
            ObstacleSlot = Road,
            CharacterPrefabs = RescueAnimals.Templates(),
            Confetti = popper,
        };
        var area = new Node("PlayArea", new PlayArea("Click", () => manager.Click(true), () => manager.Click(false))).Sized(Layout.Size);
        return GameScene.Of(Game, manager, [Fingers.Hold(new Vector2(60, -250))], null,
            manager.CamRoot, manager.CaseForSlots, manager.CaseForObs, manager.CaseForCharacters, RescuePark.Start(),
            Canvas.Of("Field", Layers.Room, area, confetti));
    }

    static Node Camera()
    {
        var focus = new Vector3(2.5f, 0, 0);
        // The z axis turned by this points from the focus to the camera, and the camera takes the
        // same turn, so that it looks back at the focus. The negative pitch lifts it, to a height
        // of about 61 at a distance of 78.
        var turn = new Vector3(-CameraPitch, CameraYaw, 0);
        return new Node("Camera", new Camera { Order = Layers.World, FieldOfView = 29, Near = 30, Far = 140, Background = 0x80d874 })
            .At(focus + Vector3.Transform(Vector3.UnitZ, Maths.Turn(turn)) * CameraDistance).Turned(turn.X, turn.Y, 0);
    }

    static Node Strip() => new("Strip",
        new CubeRescueSlot { IsFloor = true, Prefabs = [() => Lawn("grass"), () => Lawn("grass-edge")], ListOfAssets = RescuePark.Decorations() });

    /// <summary>
    /// With IsEnd the last cell is sure to get a decoration, and Home is the only one to pick.
    /// </summary>
    static Node EndStrip() => new("EndStrip", new CubeRescueSlot { IsEnd = true, Prefabs = [Picnic, Picnic], ListOfAssets = [RescuePark.Home] });

    /// <summary>
    /// With neither flag set CreatePrefabs adds no decorations, so the asset list can stay empty.
    /// </summary>
    static Node Road() => new("Road", new CubeRescueSlot { Prefabs = [() => Lane("lane"), () => Lane("lane-edge")] });

    /// <summary>
    /// The sides come before the ground because CreateAssets takes child 0 or 1 of the cell. Picnic
    /// needs just one, as the end strip uses only child 0.
    /// </summary>
    static Node Lawn(string picture) => new("Lawn", new Node("Side").At(0, 0, -DecorationSide), new Node("Side").At(0, 0, DecorationSide), Ground(picture));

    static Node Picnic() => new("Picnic", new Node("Side"), Ground("picnic"));

    // The mover's x lies along the lane, so that mirroring it turns the car round.
    static Node Lane(string picture) => new("Lane",
        new Node("Mover").At(0, 0, CarStart).Turned(0, 90, 0),
        Ground(picture),
        new CubeRescueCarCreator { ListOfCars = RescueCars.Templates(), SpeedLimits = new(40, 56) });

    /// <summary>
    /// As wide as the step between cells, so that neighbours meet without a gap.
    /// </summary>
    static Node Ground(string picture) => ToyStage.Flat(Art.Picture($"rescue-ground#{picture}"), CubeRescueSlot.CellWidth, CellLength, solid: true);
}
