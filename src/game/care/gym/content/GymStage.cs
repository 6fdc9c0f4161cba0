namespace Miso.Game;

/// <summary>What the hall and the four exercises are put together from.</summary>
static class GymStage
{
    public const float ControlsY = -385;

    /// <summary>Further back than at home, to take in the machines and a turning rope.</summary>
    static readonly Vector3 Viewpoint = new(0, 3.7f, 10.2f), Focus = new(0, 2.05f, 0);

    static readonly ParticleStyle Tune = new(Specks.Note)
    { Rate = 1.2f, Tints = [Palette.Violet, Palette.Berry], Size = (0.26f, 0.36f), Speed = (0.6f, 0.9f), Heading = (70, 110), Life = (1.4f, 1.8f) };

    public static Node Camera(int order = Layers.InnerActivity) => Pet.ActivityCamera(Palette.Teal, order).At(Viewpoint).Facing(Focus);

    public static Node Room(string wall, string floor, params IEnumerable<INodePart?> things) =>
        new Node("Room", Flats.Wall($"gym-walls#{wall}").At(0, 0, Flats.WallZ), Flats.Floor(floor)).With(things);

    /// <summary>A piece standing on the floor, with its shadow.</summary>
    public static Node Standing(Piece piece, float x, float z, float shadow, float turn = 0) =>
        Staging.Stand(x, z, piece.Model("Equipment"), Flats.RoundShadow(shadow, MathF.Min(shadow, 1.5f))).Turned(0, turn, 0);

    public static Node Fan(float x, float z, float turn) => Standing(Equipment.FanStand, x, z, 1.3f, turn).With(Equipment.Fan.Model("Blades").At(0, 2.3f).With(
        new Animator(new Clip("Spin").Key(0, Pose.Rest).Key(0.8f, Pose.Turn("", -360), Ease.Linear).Loop())));

    public static Node Boombox(float x, float z, float turn) => Staging.Stand(x, z, Flats.RoundShadow(1.9f, 1),
        Equipment.Boombox.Model("Boombox").With(new Animator(new Clip("Thump").Key(0.1f, Pose.Scale("", 1.04f, 0.93f))
            .Key(0.48f, Pose.Rest, Ease.OutBack).Loop())),
        Effects.Emitter(Tune).At(0, 1.1f)).Turned(0, turn, 0);

    public static Node BackButton(Action exit) => Kit.BackButton().Calls(exit).At(-222, 430);

    /// <summary>One line that says how the exercise is played.</summary>
    public static Node Advice(string key) => Kit.Plate(470, 44, Palette.Ink.Faded(0.75f)).At(0, 310).With(Kit.Text(key, new TextStyle(21, Colour.White), 440));

    public static Node Controls(params IEnumerable<INodePart?> parts) => Canvas.Of("Controls", Layers.InnerActivityControls, parts);

    /// <summary>The scene of an exercise that pays: its reward panel leaves the scene when it has closed.</summary>
    public static Node Scene<T>(string name, Workout<T> workout, Node camera, params IEnumerable<INodePart?> parts) where T : Workout<T>
    {
        workout.Cam = camera.Beneath<Camera>().First();
        workout.MultiPanel = MultiplierPanel.Build(name, workout.Exit);
        return new Node(name, workout, camera).With(parts).With(workout.MultiPanel.Node);
    }
}
