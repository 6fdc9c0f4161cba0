/*
 * Builds the row of currency counters and wires a CoinManager to its labels, buttons and flash.
 * Counters does the shared work for both entry points: ForGame gives it a new manager, while
 * ForHome passes the home's own and then adds the level ring, the settings button and the birthday
 * sequence. The index of a currency in Currencies ties together its label, its shop button and its
 * target for flying icons.
 */
namespace Miso.Game;

/// <summary>The counters along the top of the screen, with their currency manager and the flash that covers changes of scene.</summary>
public static class Hud
{
    public const float SettingsSize = 58;

    const float Top = 436, CounterWidth = 122, FirstCounterX = -90, CounterSpacing = 142;

    static readonly Picture[] Currencies = [Icons.Coin, Icons.Diamond, Icons.Star];
    static readonly SoundSciptable Chimes = new([.. Enumerable.Repeat<Sound>(Sfx.Clink, 8)]);

    /// <summary>
    /// The veil is at its resting pose from 0.15 seconds and faded out again at 0.9.
    /// BirthdaySequence changes scenes 0.2 seconds after it calls for black, so a slower fade-in
    /// would let the change show.
    /// </summary>
    static readonly AnimatorSet Flash = new(new Clip("Flash").Key(0, Pose.Fade("", 0)).Key(0.15f, Pose.Rest).Hold(0.45f).Key(0.9f, Pose.Fade("", 0)));

    /// <summary>For a scene that stands in the home's place: the counters alone. They cover the top 70 pixels but for the left 110.</summary>
    public static Node ForGame() => Counters(new CoinManager());

    public static Node ForHome(CoinManager coins, Node roomButtons)
    {
        // This must come first, since it creates the CanvasAll to which the level and settings
        // buttons are added below.
        var node = Counters(coins);
        var level = Gauges.Ring(out var fill, Palette.Gold, 88)
            .With(Kit.Surface("Cap", Surfaces.Candy(new(64), Palette.Violet, 32)), Kit.Number(out var number, 30, 48).At(0, 3));
        var (levelButton, settings) = (Kit.Pressable(level).Calls(coins.GoToLevelED, true),
            Kit.RoundButton(Glyphs.Gear, Palette.Teal, SettingsSize).Calls(coins.GoToSettings));
        coins.CanvasAll.With(levelButton.At(-218, Top - 8), settings.At(228, Top - 64));
        (coins.LevelFill, coins.LevelText, coins.LevelBttn) = (fill, number, levelButton.Get<Button>());
        (coins.SettingsGOBttn, coins.SettingsBttn, coins.CaseForBttns) = (settings, settings.Get<Button>(), roomButtons);
        coins.Birthday = node.Attach(new BirthdaySequence());
        return node;
    }

    static Node Counters(CoinManager coins)
    {
        var labels = new Label[Currencies.Length];
        // Filling an array runs the query at once, so each label is set before it is read below; a
        // query left unrun would leave them null. The counters stand at x = -90, 52 and 194.
        Node[] counters = [.. Currencies.Select((icon, kind) => Counter(icon, out labels[kind]).Calls(coins.GoToShop, kind)
            .At(FirstCounterX + kind * CounterSpacing, Top))];
        (coins.CoinText, coins.DiamondsText, coins.StarsText) = (labels[0], labels[1], labels[2]);
        (coins.CoinBttn, coins.DiamondBttn, coins.StarsBttn) = (counters[0].Get<Button>(), counters[1].Get<Button>(), counters[2].Get<Button>());
        coins.CanvasAll = Canvas.Of("Counters", Layers.Hud, counters);
        // A function, so each call builds a fresh canvas with its own icons and looks up the
        // targets anew.
        coins.FlyingIcons = () => FlyingIcons([.. counters.Select(counter => counter.Find("Target"))]);
        coins.BlackFX = new Animator(Flash) { RealTime = true };
        var veil = Image.Of(Palette.Plum.Edge, Layout.Size).With(coins.BlackFX).Hidden();
        return new Node("Hud", coins, coins.CanvasAll, EventDoneBanner.Build(coins), Canvas.Of("Flash", Layers.Flash, veil));
    }

    /// <summary>
    /// The target lies at 10 - 61 = -51, near the counter's left end. The whole is 138 wide, 4 less
    /// than the spacing, so neighbours do not overlap.
    /// </summary>
    static Node Counter(Picture icon, out Label label) =>
        Kit.Pressable(Gauges.Counter(icon, out label, CounterWidth).With(new Node("Target").At(10 - CounterWidth / 2, 0))).Sized(CounterWidth + 16, 56);

    static Node FlyingIcons(Node[] targets)
    {
        var icons = new Node("Icons");
        return Canvas.Of("FlyingRewards", Layers.Rewards, icons, new CoinDiamondFly
        {
            Icons = [.. Currencies.Select<Picture, Func<Node>>(picture => () => Kit.Icon(picture, 58))],
            WhereToGo = targets,
            CaseFor = icons,
            AnimCurve = Ease.InBack,
            Sounds = Chimes,
            move = 620,
            scale = 260,
        });
    }
}
