/*
 * Builds the mini-game frame: one MiniGameManager, the panels it steers and the buttons that call
 * its methods. The function returned by For starts the work, and Build makes each panel, stores it
 * on the manager, then hangs them all on one canvas. While a panel is being built, its number
 * labels are handed to the manager's ScoreLabels, whose Show later writes to them. Those labels
 * start out null, so Show needs a finished Build. Colour, title, picture and crash delay come from
 * the GameCover; the rest is the same for each game.
 */
namespace Miso.Game;

/// <summary>Builds the mini-game frame with all its panels.</summary>
public sealed class FrameTemplate
{
    /// <summary>The name of the start panel's play button, for a finger to find.</summary>
    public const string PlayButton = "MINI_PLAY";

    /// <summary>
    /// Both printed on the coin button and handed to the offer, so that the two prices cannot drift
    /// apart.
    /// </summary>
    const int PriceToContinue = 20;
    const float BigButton = 96, SmallButton = 76;

    /// <summary>
    /// Exists before any panel, because the buttons bind to methods of this very instance.
    /// </summary>
    readonly MiniGameManager frame = new();
    readonly GameCover cover;

    FrameTemplate(GameCover cover) => this.cover = cover;

    ScoreLabels Labels => frame.Labels;

    /// <summary>
    /// Builds nothing until it is called, and each call gets a fresh template with its own manager,
    /// panels and labels.
    /// </summary>
    public static Func<Node> For(GameCover cover) => () => new FrameTemplate(cover).Build();

    static Picture Drawn(string symbol) => Art.Picture($"frame_art#{symbol}");

    /// <summary>
    /// An out variable cannot fill a property or join a list directly, so the label goes through
    /// keep, which has run by the time the node is returned.
    /// </summary>
    static Node Figure(Action<Label> keep, float size, float width)
    {
        var node = Kit.Number(out var label, size, width);
        keep(label);
        return node;
    }

    /// <summary>
    /// Height and rays follow from the width: 250 gives a space of 250 × 155 with rays of 325.
    /// </summary>
    static Node Heap(float width) => Kit.Space(width, width * 0.62f).With(
        Effects.Rays(width * 1.3f), Image.Of(Drawn("coin-heap"), width).Pulsing(0.03f), Effects.Emitter(Effects.Twinkle(width, width / 2)));

    Node Build()
    {
        // The only panel that does not come from Panel, which hides the others, so it is hidden
        // here.
        frame.GamePlayPanel = HeadUp().Hidden();
        frame.StartPanel = Start();
        frame.Pause = new PauseControl { PausePanel = Pause() };
        frame.Offer = Offer();
        frame.GameOver = GameOver();
        frame.DoubleCoinsPanel = DoubleCoins();
        frame.OhNoPanel = OhNo();
        // Reads the pieces back from the manager, so it must follow all the assignments above.
        return Canvas.Of("MiniGameFrame", Layers.Panels, frame, frame.Pause, frame.Offer, frame.GameOver.Advert, new PlaySeconds(), frame.GamePlayPanel,
            frame.StartPanel, frame.Offer.ContinuePanel, frame.Pause.PausePanel, frame.GameOver.Panel, frame.DoubleCoinsPanel, frame.OhNoPanel);
    }

    /// <summary>
    /// RealTime lets a panel move while PauseControl holds the time scale at 0. A null close leaves
    /// the panel without that button, but the back key still reaches frame.Back.
    /// </summary>
    Node Panel(string name, string titleKey, Picture? peeker, Node? close, params IEnumerable<Node?> rows) =>
        Kit.Panel(name, new PanelLook(titleKey) { Hue = cover.Hue, Peeker = peeker, Close = close, RealTime = true }, rows)
            .With(new BackKeyAnswer(frame.Back) { WhileLeaving = true }).Hidden();

    // It takes the corner that the level button leaves free.
    Node HeadUp() => new Node("GamePlayPanel",
        Kit.RoundButton(Glyphs.Pause, Palette.Violet, 72).Calls(frame.PausePanelED, true).Docked(Anchors.TopLeft, 52, -52)).Sized(Layout.Size);

    /// <summary>
    /// GameScene.PlayFinger looks in this panel for the PlayButton constant, so the button must go
    /// on being made with it.
    /// </summary>
    Node Start() => Panel("StartPanel", cover.TitleKey, Faces.Happy, Kit.CloseButton().Named("StartX").Calls(frame.Exit),
        cover.Framed(330).Swaying(1.2f, 3),
        Kit.Text(cover.HowToKey, 22, lines: 3),
        Best(),
        Kit.Button(PlayButton, Palette.Leaf, Glyphs.Play, 260, 88).Calls(frame.StartPanelED, false).Pulsing(0.03f));

    Node Pause()
    {
        var giveUp = Kit.RoundButton(Glyphs.Finish, Palette.Orange, SmallButton).Calls(frame.GameOverED, true);
        // The same node goes into this list and into the row below, hence the variable.
        frame.TutDisable.Add(giveUp);
        return Panel("PausePanel", "MINI_PAUSE", Faces.Sleepy, null,
            Score(label => Labels.PauseCountText = label),
            Best(),
            Kit.Row(24,
                Kit.RoundButton(Glyphs.Home, Palette.Sky, SmallButton).Calls(frame.Exit),
                Kit.RoundButton(Glyphs.Play, Palette.Leaf, BigButton).Calls(frame.PausePanelED, false),
                giveUp).ClosingGaps());
    }

    ContinueOffer Offer()
    {
        var video = Kit.VideoButton("MINI_FREE", 250, 84).Calls(frame.CollectWithWatchVideo);
        var coins = Kit.PriceButton(Icons.Coin, PriceToContinue, width: 200, height: 84).Calls(frame.CollectWithCoin);
        var panel = Panel("ContinuePanel", "MINI_CONTINUE", null, null,
            Kit.Row(0, Image.Of(Drawn("miso-plead"), 210).Swaying(2), Image.Of(Drawn("heart"), 120).Pulsing(0.1f, 0.7f)),
            Gauges.Bar(out var bar, Palette.Berry, 340).With(Image.Of(Drawn("stopwatch"), 52).At(-170, 2)),
            Kit.Pile(video, coins),
            Kit.Button("MINI_NO_THANKS", Palette.Steel, height: 60).Calls(frame.ContinueED, false)).EnteringAfter(cover.CrashSeconds);
        // The bar is an out variable of the panel's rows, so the panel has to be built first. A
        // cover that sets no CrashSeconds gives a delay of 0.
        return new() { ContinuePanel = panel, ContinueSlider = bar, ContinueBttns = [video, coins], PriceToContinue = PriceToContinue };
    }

    GameOverSheet GameOver()
    {
        var leaderboard = Kit.RoundButton(Glyphs.Podium, Palette.Violet, SmallButton).Calls(frame.GoToLeaderBoard);
        var ordinary = Kit.Row(24,
            leaderboard,
            Kit.RoundButton(Glyphs.Replay, Palette.Leaf, BigButton).Calls(frame.Repeat),
            Kit.RoundButton(Glyphs.Home, Palette.Sky, SmallButton).Calls(frame.DirectGameOverED, false)).ClosingGaps();
        var collect = Kit.Button("MINI_COLLECT", Palette.Leaf, frame.CollectCoins, Icons.Coin, 260);
        var doubling = Kit.Row(8, DoublingVideo(140, 68), Kit.TileButton(Icons.Gift, Palette.Gold, 68).Calls(frame.DoubleCoins, true).Swaying(5, 0.9f));
        // The coin number here is kept by the sheet and not by ScoreLabels, so Show leaves it
        // alone. The new-best badge is switched through the parent of its number, which must
        // therefore stay directly inside the card.
        var panel = Panel("GameOverPanel", "MINI_GAME_OVER", Faces.Joy, null,
            Score(label => Labels.GameOverCountText = label),
            Kit.Pile(Best(), NewBest()),
            Kit.Row(8, Kit.Row(0, Kit.Icon(Icons.Coins, 68), Kit.Number(out var coins, 40, 108)), doubling).ClosingGaps(),
            Kit.Pile(ordinary, collect),
            AdvertSpots.Rotating(AdvertUnits.GameOver, out var advert));
        return new()
        {
            Panel = panel,
            GameOverCoinText = coins,
            GameOverBttnsAsset = [ordinary, collect],
            LeaderboardButton = leaderboard,
            WVButtonDouble = doubling,
            Advert = advert,
        };
    }

    /// <summary>
    /// For a score of 15, ScoreLabels.Show writes +15 before the arrow and +30 after it.
    /// </summary>
    Node DoubleCoins() => Panel("DoubleCoinsPanel", "MINI_DOUBLE", Faces.Wow, null,
        Heap(250),
        Kit.Row(4,
            Figure(label => Labels.SingleCoinText = label, 36, 120),
            new Node("Arrow", new Image(Glyphs.Right) { Tint = Palette.Orange }).Sized(40, 40),
            Figure(label => Labels.DoubleCoinText = label, 56, 160)),
        DoublingVideo(220, 84).Pulsing(),
        Kit.Button("MINI_NO_THANKS", Palette.Steel, height: 60).Calls(frame.DoubleCoins, false));

    Node OhNo() => Panel("OhNoPanel", "MINI_OH_NO", null, null,
        Image.Of(Drawn("miso-cry"), 210).Swaying(3, 0.8f),
        Kit.Text("MINI_OH_NO_TEXT", 22, lines: 3),
        Kit.Row(0, Kit.Icon(Icons.Coins, 68), Figure(label => Labels.OhNoCoinText = label, 44, 130)),
        Kit.Row(12, DoublingVideo(150, 76), Kit.Button("MINI_COLLECT", Palette.Leaf).Calls(frame.OhNo, false)));

    /// <summary>
    /// Icon and lettering scale with the height: 68 gives an icon of about 42 and letters of about
    /// 31. The game-over, doubling and oh-no panels each make their own, all leading to the same
    /// WWDoubleCoins.
    /// </summary>
    Node DoublingVideo(float width, float height) => Kit.Pill(Palette.Orange, width, height,
        Kit.Row(2, Kit.Icon(Icons.Video, height * 0.62f), Kit.Literal(NeedlePanel.Sign(2), Kit.Outlined(height * 0.46f, Palette.Orange.Deep), height * 0.8f)))
        .Calls(frame.WWDoubleCoins);

    static Node Score(Action<Label> keep) => Kit.Well(340, 134).With(Kit.Text("MINI_SCORE", 22, 300, 1).At(0, 42), Figure(keep, 68, 300).At(0, -14));

    /// <summary>
    /// Used on three panels, so each call adds its label to the list instead of replacing one, and
    /// Show fills them all.
    /// </summary>
    Node Best() => Kit.Row(6, Image.Of(Drawn("crown"), 46), Kit.Text("MINI_BEST", 24, 104, 1), Figure(Labels.HiScoreCountText.Add, 30, 80));

    // It covers the plain row of the best score. Its confetti comes from beneath the words.
    Node NewBest() => Kit.Card(320, 54, Palette.Berry, 20).Pulsing(0.03f, 0.8f).With(
        Effects.Emitter(Effects.ConfettiLow).SoundsWhenShown(Sfx.Confetti),
        Image.Of(Drawn("crown"), 46).At(-124, 3),
        Kit.Text("MINI_NEW_BEST", Kit.Outlined(23, Palette.Berry.Deep), 160).At(-16, 2),
        Figure(label => Labels.NewHiScoreCountText = label, 30, 80).At(110, 2));
}
