/*
 * Builds the wheel's popup round one SpinManager, and the living room button that leads to it. The
 * SpinManager is created first because the buttons, the disc and the prize cards all refer to it
 * or fill its fields. Each sector's wedge collider shares a node with the CurrectSpinClass that
 * holds its prize, while the tip under the arrow carries the wheel's trigger. Sector size, clip
 * length and ratchet sound derive from the same constants, so they must change together.
 */
using static Miso.Game.CurrectSpinClass;

namespace Miso.Game;

/// <summary>Builds the prize wheel, and the button in the living room that offers it for a video.</summary>
static class PrizeWheel
{
    /// <summary>
    /// SectorDegrees must fit the number of Sectors, 8 * 45 = 360; another entry without a smaller
    /// angle would lie over the first.
    /// </summary>
    const float SectorDegrees = 45, Radius = 205, WheelY = -6, PrizeRadius = 146, AmountRadius = 88;

    // The shortest and the longest run are exactly two turns apart, which gives every sector the same chance.
    const float TurnSeconds = SpinManager.TopSpeed * (SpinManager.LongestRun - SpinManager.ShortestRun) / 2;

    static readonly Picture[] Potions = [Art.Picture("potions#energy"), Art.Picture("potions#happy")];

    /// <summary>
    /// Entry 0 starts at the arrow and each later one is turned 45 degrees further the way the disc
    /// spins. They therefore reach the arrow in reverse: after an eighth of a turn, entry 7 is
    /// there.
    /// </summary>
    static readonly (string What, int HowMuch, Picture Picture)[] Sectors =
    [
        (Coin, 300, Icons.CoinChest), (Diamond, 5, Icons.Diamond), (Coin, 50, Icons.Coins), (EnergyPotion, 1, Potions[0]),
        (Coin, 120, Icons.CoinSack), (Diamond, 20, Icons.DiamondSack), (Coin, 25, Icons.Coin), (HappinessPotion, 1, Potions[1]),
    ];

    /// <summary>
    /// A full turn ends where it began, so the loop has no visible seam, and the linear ease keeps
    /// the pace even within it.
    /// </summary>
    static readonly AnimatorSet Turning = new(new Clip("Turn").Key(0, Pose.Rest).Key(TurnSeconds, Pose.Turn("", -360), Ease.Linear).Loop());
    /// <summary>
    /// The lights jump between two positions, 22.5 degrees or half a sector apart, every 0.3
    /// seconds.
    /// </summary>
    static readonly AnimatorSet Chasing = new(new Clip("Chase").Key(0, Pose.Rest).Key(0.3f, Pose.Turn("", 22.5f), Ease.Step).Lasts(0.6f).Loop());
    /// <summary>
    /// The silence lasts as long as one sector takes to pass at speed 1, an eighth of TurnSeconds,
    /// which ties the knocking to the sectors.
    /// </summary>
    static readonly Sound Ratchet = (Synth.Knock(700, 0.05) + Synth.Silence(TurnSeconds * SectorDegrees / 360)).ToSound(0.7);

    public static void AddTo(Home home)
    {
        var wheel = new SpinManager
        {
            Spinner = new Animator(Turning),
            AudioSrc = new SoundSource { Clip = Ratchet, Loop = true },
            ColliderArrow = new BoxCollider2D { Size = Vector2.One, IsTrigger = true },
            SprtForPotion = Potions,
        };
        wheel.SpinButton = Kit.Button("WHEEL_SPIN", Palette.Leaf, width: 280, height: 92).Calls(wheel.Spin).Pulsing();
        var close = Kit.CloseButton().Calls(home.Ui.EDSpinner, false).At(228, 310);

        // The close button is hidden for as long as IsSpinned holds.
        var panel = Sheets.Popup("PrizeWheel", realTime: true,
            Effects.Rays(760, Palette.Gold.Light.Faded(0.5f)).At(0, WheelY),
            Wheel(wheel).At(0, WheelY),
            Sheets.Ribbon("WHEEL_TITLE", Palette.Berry).At(0, 320),
            wheel.SpinButton.At(0, -376),
            close,
            new ShownWhile(close, () => !SpinManager.IsSpinned));
        // Added after the wheel and its buttons, so that the cards lie over them. Build needs
        // SprtForPotion, which is set above.
        panel.Find("Sheet").With(PrizeCards.Build(wheel));

        home.Panels.Add(panel.With(wheel.AudioSrc, wheel).Hidden());
        home.Ui.Spinner = home.LateManagers.Attach(new WheelPanel { Wheel = wheel });
        AddButton(home);
    }

    static void AddButton(Home home)
    {
        var badge = Kit.Icon(Icons.Video, 30).At(25, -23);
        var ready = Kit.TileButton(Icons.Wheel, Palette.Berry, 68).Calls(GoToWhere.GiftVideo, GoToWhere.AskForGift).With(badge);
        var waiting = Kit.Card(68, 68, Palette.Lilac).With(Kit.Icon(Icons.Wheel, 49).Faded(0.5f), Kit.Icon(Icons.Hourglass, 30).At(25, -23).Swaying(12));
        // The tile begins on its waiting face with the hourglass; CheckVideo gets both faces, and
        // a kept spin counts as owed. The ShownWhile below hides the whole tile during a tutorial.
        var check = new CheckVideo { Loader = waiting, ButtonWV = ready, Badge = badge, Owed = static () => SpinManager.HasKeptSpin };
        var button = home.AddButton(Rooms.Living, Rail.Left, Kit.Pile(waiting, ready.Hidden()).With(check));
        home.LateManagers.Attach(new ShownWhile(button, () => !Ads.AnyTutorial));
    }

    static Node Wheel(SpinManager wheel)
    {
        // Spinner sits on the disc and the sectors are its children, so they turn with it, while
        // the rim, hub, arrow and tip beside it stand still.
        var disc = Image.Of(Art.Picture("reward-wheel#disc")).With(wheel.Spinner).With(Enumerable.Range(0, Sectors.Length).Select(Sector));
        wheel.Arrow = new Node("Arrow", Image.Of(Art.Picture("reward-wheel#arrow")).At(0, -14), new ArrowFlap { Disc = disc, SectorDegrees = SectorDegrees });
        return new Node("Wheel",
            Image.Of(Art.Picture("reward-wheel#stand")).At(0, -236),
            Image.Of(Art.Picture("reward-wheel#rim")),
            Image.Of(Art.Picture("reward-wheel#lights")).With(new Animator(Chasing)),
            disc,
            Kit.Surface("Hub", Surfaces.Candy(new(104), Palette.Gold, 52)).With(Image.Of(Faces.Happy, 82).At(0, 4)),
            wheel.Arrow.At(0, Radius + 30),
            new Node("Tip", wheel.ColliderArrow, new TriggerSpin { SpinMng = wheel }).At(0, Radius - 30));
    }

    static Node Sector(int index)
    {
        var (what, howMuch, picture) = Sectors[index];
        // The wedge is a triangle, so its outer edge is flat: in the middle it reaches only 205 *
        // cos 22.5, about 189. The tip stands at 205 - 30 = 175 and so meets a wedge at any angle;
        // beyond 189 it would miss the middle of each sector.
        var wedge = new PolygonCollider2D(Vector2.Zero, Radius * Maths.Direction(90 - SectorDegrees / 2), Radius * Maths.Direction(90 + SectorDegrees / 2));
        return new Node("Sector",
            Kit.Icon(picture, 76).At(0, PrizeRadius),
            Kit.Number(howMuch, 28, 64).At(0, AmountRadius),
            new Node(ColliderName, wedge, new CurrectSpinClass { WhatGot = what, HowMuch = howMuch })).Turned(-index * SectorDegrees);
    }
}
