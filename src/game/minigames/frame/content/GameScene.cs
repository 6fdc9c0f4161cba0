namespace Miso.Game;

/// <summary>Builds what the scenes of the full-screen games have in common.</summary>
public static class GameScene
{
    /// <summary>The height of the row of counters beneath the currencies.</summary>
    public const float CounterRow = 350;

    const int OwnSources = 8;
    const float CounterWidth = 156, CounterHeight = 54, CounterOffset = 94;

    /// <summary>The root of a scene that stands in the home's place, with the managers that the home would have provided.</summary>
    public static Node Of(string name, params IEnumerable<INodePart?> parts) =>
        new Node(name, SoundRig.Manager(), Hud.ForGame(), new Node("Events", EventCards.Manager())).With(parts);

    /// <summary>
    /// A launcher game's whole scene. The <paramref name="fingers"/> are numbered from 1, after the one for the play button.
    /// A <paramref name="counter"/> of the game's own, such as a <see cref="Clock"/>, stands beside the score.
    /// </summary>
    public static Node Of<T>(LauncherGame game, T manager, IEnumerable<Node> fingers, Node? counter, params IEnumerable<INodePart?> world)
        where T : CanvasGame<T>
    {
        var score = Counter(Art.Picture("frame_art#rosette"), out var scoreText).At(counter is null ? 0 : -CounterOffset, CounterRow);
        manager.ScoreText = scoreText;
        manager.PrefabUI = FrameTemplate.For(game.Cover);
        manager.AudioSrcs = SoundSources.Pool(OwnSources);
        manager.FingerTuts = new FingerHints(fingers.Prepend(PlayFinger()));
        manager.LetsGo = LetsGo();
        return Of(game.Name).With(world).With(
            Canvas.Of("Counters", Layers.Activity, score, counter?.At(CounterOffset + 10, CounterRow), manager.LetsGo),
            Hints(manager.FingerTuts),
            new Node(MiniGameManager.Managers, manager).With(manager.AudioSrcs));
    }

    /// <summary>The canvas of a flat game, on its backdrop.</summary>
    public static Node Field(string backdrop, params IEnumerable<INodePart?> parts) =>
        Canvas.Of("Field", Layers.Room, new Node("Backdrop", new Image(Art.Picture(backdrop)) { Solid = true })).With(parts);

    /// <summary>A game's fingers show over the frame's panels but under the shop.</summary>
    public static Node Hints(FingerHints fingers) => Canvas.Of("Hints", Layers.Panels + 1, fingers.Node);

    /// <summary>Points at the start panel's play button.</summary>
    public static Node PlayFinger()
    {
        Node? button = null;
        var finger = Fingers.Tap(Spot.On(() => button ??= MiniGameManager.Live?.StartPanel.Find(FrameTemplate.PlayButton)));
        return new Node("PlayFinger", new StartPanelHint { Finger = finger }, finger);
    }

    public static Node Counter(Picture icon, out Label value) => Gauges.Counter(icon, out value, CounterWidth, CounterHeight);

    public static Node Clock(out ClockFace face)
    {
        var counter = Counter(Art.Picture("frame_art#stopwatch"), out var time);
        return counter.With(face = new ClockFace { TimerText = time });
    }

    /// <summary>Miso from the chest up, following the game, and worried while <paramref name="alarmed"/> says so.</summary>
    public static Node Onlooker(float width, Func<bool>? alarmed = null)
    {
        static Picture Mood(string mood) => Art.Picture($"frame_art#miso-{mood}");
        var portrait = Image.Of(Mood("watch"), width).With(
            new Cheerleader { Watching = Mood("watch"), Cheering = Mood("cheer"), Pleading = Mood("plead"), Napping = Mood("nap"), Alarmed = alarmed });
        return new Node("Miso", new Node("Breath", portrait).Pulsing(0.015f, 2.4f));
    }

    /// <summary>The words that pop up when a game's lesson is over and the real run begins.</summary>
    public static Node LetsGo()
    {
        const float Seconds = 1.5f;
        var gone = Pose.Scale("Words", 0);
        var pop = new Clip("Pop").Key(0, gone + Pose.Turn("Words", -20)).Key(0.3f, Pose.Rest, Ease.OutBack).Hold(1.1f).Key(1.35f, gone, Ease.InBack);
        var words = Kit.Text("MINI_LETS_GO", Kit.Outlined(64) with { Colour = Palette.Gold.Light }, 460).Named("Words").Turned(5);
        var sparkles = Effects.Emitter(Effects.Sparkles).Scaled(2);
        return new Node("LetsGo", new Animator(pop) { RealTime = true }, new DisableAfterTime { time = Seconds }, sparkles, words)
            .SoundsWhenShown(Sfx.Chime).At(0, 200).Hidden();
    }
}
