/*
 * Builds the whole node tree of the game and connects it to one FindTheDifference. Build creates
 * the game first, because the screens and panels bind their buttons to its methods and store their
 * nodes in its properties. The selection gets a tile for each entry of Puzzle.All and the game
 * screen a board for each, in the same order, so one index serves for tile, board and lock. The
 * static fields hold the sounds and animations that the nodes share.
 */
using static Miso.Platform.Synth;

namespace Miso.Game.Difference;

/// <summary>Builds the scene of find the difference.</summary>
public static class FindScene
{
    /// <summary>
    /// Also used by PuzzleBoard, which sets the lesson's title at the height of the hearts.
    /// </summary>
    public const float HeartsY = 361;

    /// <summary>
    /// The number of check mark slots, and so the limit for a picture: CheckMarks would run past
    /// the list for an eighth difference. Finds has seven sounds to match.
    /// </summary>
    const int MostDifferences = 7;
    const float TuneVolume = 0.2f, AdmireSeconds = 1;

    static readonly Vector2 Tile = new(240, 172);
    /// <summary>
    /// Each step raises the speed by a factor of 2^(semitones / 12), climbing a major scale: 0
    /// gives 0.75, 7 gives about 1.12 and 12 gives 1.5, an octave above the first.
    /// </summary>
    static readonly Sound[] Finds = [.. new[] { 0, 2, 4, 5, 7, 9, 12 }.Select(semitones => (Sound)Sfx.Correct.Speed(0.75 * Math.Pow(2, semitones / 12.0)))];
    static readonly Sound Defeat = Notes(Instrument.Clarinet, "G4 - F#4 - F4 - E4 - - - -", 0.11);

    /// <summary>
    /// The second clip takes its name from HeartExplode.State because Explode plays it by that
    /// name. It ends by calling DisableGameObject, also by name, which is why Mend has to show the
    /// node before restarting the animator.
    /// </summary>
    static readonly AnimatorSet HeartClips = new(
        new Clip("Whole").Key(0, Pose.Scale("", 0.3f)).Key(0.35f, Pose.Rest, Ease.OutBack),
        new Clip(HeartExplode.State).Key(0.12f, Pose.Scale("", 1.6f), Ease.OutQuad).Shake(0.1f, 0.4f, Pose.Turn("", 25), 9)
            .Key(0.55f, Pose.Scale("", 2.2f) + Pose.Fade("", 0), Ease.InCubic).Ends(nameof(HeartExplode.DisableGameObject)));

    /// <summary>
    /// The cross is faded out by the key at 1.7, before the game destroys its node after 2.1
    /// seconds.
    /// </summary>
    static readonly AnimatorSet MissClips = new(new Clip("Stamp")
        .Key(0, Pose.Scale("", 2)).Key(0.15f, Pose.Rest, Ease.OutBack).Shake(0.1f, 0.6f, Pose.Turn("", 14), 6).Hold(1.2f).Key(1.7f, Pose.Fade("", 0)));

    static readonly AnimatorSet FlashClips = new(new Clip("Flash").Key(0.12f, Pose.Rest).Key(0.6f, Pose.Fade("", 0)));

    public static Node Build()
    {
        var game = new FindTheDifference
        {
            ParticleTrail = () => Effects.Emitter(Effects.Sparkles with { Burst = 10, Rate = 70, Duration = 0.45f, Speed = (20, 160) }),
            X = () => Image.Of(FindArt.Miss).With(new Animator(MissClips)),
            MusicSource = new() { Clip = Soundtrack.Tracks.Clip(Music.BirdSort), Group = Audio.Music, Loop = true, Volume = TuneVolume, PlayOnEnable = true },
            PromoURL = Host.Links.GamesPortal,
        };
        // The order matches the game's Selection and GameScreen constants. The selection is built
        // after PromoURL is set, as it leaves out the promotion button when that is empty.
        game.Canvases = [Selection(game), GameScreen(game).Hidden()];
        // NextButton is not assigned until FindPanels.Build runs below, so the lambda has to read
        // it when called and not now.
        game.MultiPanel = MultiplierPanel.Build(FindTheDifference.GameName, () => game.NextButton.Show());
        // Holds the coin panel's content back for a second, so that the solved picture can be seen
        // first.
        game.MultiPanel.Node.Children[0].EnteringAfter(AdmireSeconds);
        return GameScene.Of(SceneNames.FindTheDifference,
            new Node("Managers", game.MusicSource, game),
            Sounds(),
            new Node("Screens", new Canvas { Order = Layers.Room, Background = Palette.Sky }, new Image(FindArt.Backdrop) { Solid = true }).With(game.Canvases),
            Canvas.Of("Panels", Layers.Panels, FindPanels.Build(game)),
            game.MultiPanel.Node);
    }

    static Node Sounds()
    {
        // Three sources let sounds overlap, as FindTheDSounds plays each on the first idle one.
        var sources = SoundSources.Pool(3, ringOut: true);
        return new Node("Sounds", sources).With(new FindTheDSounds
        {
            As = sources,
            SuccsessSound = Finds,
            NegativeSound = Sfx.Wrong,
            FinishPicSound = Sfx.Fanfare,
            HintSound = Sfx.Magic,
            LoseAllSound = Defeat,
            Click = Sfx.Pop,
        });
    }

    static Node Selection(FindTheDifference game)
    {
        Node[] tiles = [.. Puzzle.All.Select((puzzle, i) => PictureTile(puzzle, i).Calls(game.SellectImg, i))];
        var list = Gauges.Scroll(530, 700, Kit.Column(0, Kit.Space(1, 14), Kit.Grid(2, 16, tiles), Kit.Space(1, 24)), out var scroll);
        // The overlay is a factory because PictureShelf adds a separate one to each tile when it
        // first refreshes.
        game.ContentImgLock = new PictureShelf
        {
            Tiles = [.. tiles.Select(tile => tile.Get<Button>())],
            LockOverlay = () => Kit.Plate(Tile.X, Tile.Y, Palette.Navy.Base.Faded(0.62f), 14).With(Kit.Icon(Icons.Lock, 72)),
            Scroll = scroll,
            FirstFinger = Fingers.Tap(tiles[0]),
        };
        return new Node("Selection",
            Image.Of(Palette.Navy.Base.Faded(0.22f), new(Layout.Width, 700)).At(0, -130),
            list.At(0, -130),
            Image.Of(FindArt.Detective, 200).At(-166, 290),
            Kit.Title("FIND_TITLE", 38, 270, 2).At(60, 300),
            Kit.BackButton().Calls(game.BackToMainScene).At(-220, 430),
            game.PromoURL.Length == 0 ? null : Kit.TileButton(Icons.Gamepad, Palette.Violet, 64).Calls(game.ClickOnCrosPromo).At(230, 264),
            game.ContentImgLock.FirstFinger);
    }

    static Node PictureTile(Puzzle puzzle, int index)
    {
        var number = Gauges.Badge(out var label, Palette.Coral, 44).At(-Tile.X / 2 + 26, Tile.Y / 2 - 24);
        // Counts from 1 for the player, while the game's own index starts at 0.
        label.Show(index + 1);
        var tile = Kit.Pressable(Kit.Card(Tile.X, Tile.Y, Palette.Snow, 14).With(Image.Of(puzzle.Scene, Tile.X - 18).At(0, 2), number));
        // Keeps a locked tile at full opacity, since the lock overlay already darkens it.
        tile.Get<ButtonFeel>().OffOpacity = 1;
        return tile;
    }

    static Node GameScreen(FindTheDifference game)
    {
        // Just the first board gets the lesson's fingers, matching TutorialBtn, which opens
        // picture 0.
        game.Imgs = [.. Puzzle.All.Select((puzzle, i) => PuzzleBoard.Build(puzzle, withLesson: i == 0))];
        game.CheckMarksFields = [.. Enumerable.Range(0, MostDifferences).Select(_ => Image.Of(FindArt.Slot, 54).With(Image.Of(FindArt.Check, 54)))];
        // The count must agree with the game's Hearts constant.
        Node[] hearts = [.. Enumerable.Range(0, 3).Select(_ => Kit.Icon(Icons.Heart, 56).With(new Animator(HeartClips), new HeartExplode()))];
        game.LifesIMg = [.. hearts.Select(heart => heart.Get<HeartExplode>())];
        game.HeartHolder = Kit.Plate(196, 54, Palette.Navy.Base.Faded(0.3f), 27).With(Kit.Row(4, hearts)).At(0, HeartsY + 4);
        // Shares its place with lessonBack below. This one asks before leaving and is active once
        // the lesson is done; the other leaves at once and is shown during the lesson, so the two
        // do not appear together.
        game.GameCanvasBack = Kit.BackButton().Calls(game.GameoVerPauseED, true).At(-220, 430);
        game.PauseBtn = Kit.RoundButton(Glyphs.Pause, Palette.Violet, 62).Calls(game.GameoVerPauseED, false).At(226, HeartsY + 4);
        game.HintPanel = Image.Of(Palette.Gold.Light.Faded(0.35f), Layout.Size).With(new Animator(FlashClips)).Hidden();
        // An empty holder that Miss moves to the tapped point and fills with a cross.
        game.XInstaPos = new Node("Misses");
        var lessonBack = Kit.BackButton().Calls(game.LeaveLesson).At(-220, 430);
        return new Node("Game", PuzzleBoard.Frame(), game.HeartHolder, game.GameCanvasBack, lessonBack, game.PauseBtn, new ShownWhile(lessonBack, () => game.InLesson))
            .With(game.Imgs.Select(picture => picture.Node))
            .With(Kit.Row(2, game.CheckMarksFields).ClosingGaps().At(-56, PuzzleBoard.ToolsY), game.XInstaPos, game.HintPanel);
    }
}
