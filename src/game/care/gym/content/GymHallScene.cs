/*
 * Builds the hall's node tree and wires it to a new GymManager. Build makes the cards and the room
 * first, then stores in the manager the panels, fingers, animators and nodes that it works with
 * later; EnergyBar adds the gauge while the final node is put together. Locks and the second
 * tutorial are read during the build, so a change in either shows only in a hall built afterwards.
 * AddTo separately registers the panel for an empty energy bar.
 */
using static Miso.Game.GymStage;

namespace Miso.Game;

/// <summary>The gym hall, with a card for each exercise along the bottom of the screen.</summary>
static class GymHallScene
{
    const float CardSpacing = 130, NoticeY = -250;

    static readonly Vector2 PictureSize = new(108);
    /// <summary>
    /// Takes the last ingredient, so the shaker must stay at the end of that array.
    /// </summary>
    static readonly Picture Shake =
        Portrait.Of("gym-shake", PictureSize, () => Equipment.Ingredients[^1].Model("Shake").Turned(-8), new(0.04f, 0.3f, 0), 0.58f);
    static readonly Picture Rope = Portrait.Of("gym-rope", PictureSize, () => Equipment.CoiledRope.Model("Rope"), new(0, 0.1f, 0), 1);
    static readonly Picture Treadmill = Portrait.Of("gym-treadmill", PictureSize,
        () => Equipment.Treadmill.Model("Treadmill").With(Equipment.Belt.Model("Belt")), new(0, 0.45f, 0.15f), 1.85f, yaw: 50, pitch: 24);

    public static readonly Picture Weights =
        Portrait.Of("gym-weights", PictureSize, () => GymGear.Dumbbell.Model("Dumbbell").Turned(28), default, 0.56f, yaw: 24);

    /// <summary>
    /// Registers the method itself, so a panel is built when the template is called and not here.
    /// </summary>
    public static void AddTo(Home home) => home.Ui.Templates[PanelKind.Gym] = OutOfEnergy;

    public static Node Build()
    {
        var hall = new GymManager();
        // The 1 enters an exercise; its Close calls the same method with 0 on the way out.
        Node shake = Card("GYM_SHAKE", Shake, Palette.Teal, 0).Calls(hall.GoToShake, 1);
        Node weights = Card("GYM_WEIGHTS", Weights, Palette.Gold, 1).Calls(hall.GoToWeight, 1);
        Node run = Card("GYM_RUN", Treadmill, Palette.Coral, 2, GymManager.TreadmillLock).Calls(hall.GoToRun, 1);
        Node rope = Card("GYM_ROPE", Rope, Palette.Sky, 3, GymManager.RopeLock).Calls(hall.GoToJump, 1);
        var events = EventsContent.EntryButton().Calls(hall.CallEventBttn).At(226, 296);
        // One parent for all that the second tutorial leaves out, so that a single flag hides the
        // other exercises, the events and the way back together.
        var others = new Node("NotInTheTutorial", run, rope, events, BackButton(hall.Exit)) { Active = !Ads.IsTutorial2 };
        var thirsty = new Animator(new Clip("Call").Lasts(1).Wave(Pose.Turn("", 6), 2).Loop());
        var room = Set();

        hall.LockPanels = [LockNotice(GymManager.TreadmillLock), LockNotice(GymManager.RopeLock)];
        hall.InjuryNotice = InjuryNotice();
        hall.Canv = Canvas.Of("Controls", Layers.ActivityControls, shake.With(thirsty), weights, others, hall.InjuryNotice).With(hall.LockPanels);
        hall.Tutorials = [new(weights), new(shake)];
        // The order matters, since the exercises ask for a finger by a number such as
        // GymManager.RightLiftFinger. Lift place 1 comes before 0, as the tutorial starts with the
        // right paw.
        hall.FingerTuts = new(Fingers.Tap(shake), Fingers.Tap(weights), Fingers.Tap(WeightScene.LiftPlace(1)), Fingers.Tap(WeightScene.LiftPlace(0)), Collect());
        hall.ListOfSceneAnimators = [thirsty, .. room.Beneath<Animator>()];
        // The energy bar and the fingers are left out, because the exercises go on using both.
        hall.ListToDisable = [room, hall.Canv];
        return new Node(SceneNames.Gym, hall, Camera(Layers.Activity), room, hall.Canv, EnergyBar(hall),
            Canvas.Of("Hints", Layers.Fingers, hall.FingerTuts.Node));
    }

    // It waits for the reward panel's collect button, which shows once the panel knows whether it offers a video.
    static Node Collect()
    {
        // A function rather than a node, because no weights exercise need be live while the hall
        // is built. It is asked anew each time, and null simply keeps the finger hidden.
        static Node? Button() => WeightManager.Live?.MultiPanel.CollectOnShow;
        var finger = Fingers.Tap(Spot.On(Button, new(70, -8, 0)));
        return new Node("CollectFinger", finger, new ShownWhile(finger, () => Button() is { Shown: true }));
    }

    /// <summary>
    /// The punch bag's origin is the top of its chain, so it hangs from 7.4 with its foot at 7.4 -
    /// 5.7 = 1.7 and swings about that point. A third of a wave per second over 3 seconds is one
    /// whole swing, so the loop closes without a jump.
    /// </summary>
    static Node Set() => Room("hall", "birch",
        Equipment.Mat.Model("Mat"),
        Equipment.WallBars.Model("WallBars").At(-2.85f, 0, Flats.WallZ),
        Equipment.PunchBag.Model("PunchBag").At(2.35f, 7.4f, -1.9f).With(new Animator(new Clip("Swing").Lasts(3).Wave(Pose.Turn("", 1.8f), 1 / 3f).Loop())),
        Standing(Equipment.Rack, 2.3f, -3.3f, 2.4f),
        Standing(Equipment.GymBall, -2.3f, -2.4f, 1.6f),
        Standing(GymGear.Dumbbell.Moved(0, 26, 0), 1.9f, 1.3f, 1.2f, turn: 30),
        Boombox(-1.8f, 1.2f, turn: 24).Scaled(0.68f));

    static Node EnergyBar(GymManager hall)
    {
        // Besides returning the canvas, this gives the manager the fill and the canvas that it
        // updates.
        var bar = Gauges.Bar(out var fill, Palette.Gold, 330, 36).With(Kit.Icon(Icons.Lightning, 58).At(-168, 0).Pulsing()).At(14, 366);
        var canvas = Canvas.Of("Energy", Layers.Activity + 1, bar);
        (hall.GymSlider, hall.SliderCanv) = (fill, canvas.Get<Canvas>());
        return canvas;
    }

    static Node Card(string key, Picture picture, Hue hue, int place, string? lockKey = null)
    {
        // Null for a card without a lock or with an open one, which then simply gets no padlock.
        var padlock = lockKey is not null && GymManager.IsLocked(lockKey) ? Padlock(lockKey).At(24, 52) : null;
        var looks = Kit.Surface(key, Surfaces.Candy(new(122, 148), hue, 28)).With(
            Kit.Plate(104, 100, Palette.Cream.Light, 22).At(0, 16), Kit.Icon(picture, 100).At(0, 16),
            Kit.Text(key, Kit.Outlined(20, hue.Deep), 110).At(0, -48), padlock);
        // Centres four cards: places 0 to 3 land at -195, -65, 65 and 195, with 8 between cards
        // 122 wide.
        return Kit.Pressable(looks).At((place - 1.5f) * CardSpacing, ControlsY);
    }

    static Node Padlock(string lockKey) =>
        new("Padlock", Kit.Icon(Icons.Lock, 54), Gauges.Badge(out var level, Palette.Violet, 34).At(16, -20),
            new SetLockTextLevel { Prefs = lockKey, LevelText = level });

    static Node LockNotice(string lockKey)
    {
        var notice = Kit.Card(470, 96).Named("LockNotice").At(0, NoticeY).Hidden();
        // Pops up in 0.3 seconds, stays until 2.4 and is gone at 2.6. The clip's end then calls
        // CallEvent by name, through which the EventsCallAnimator below hides the notice.
        var brief = new Clip("Enter").Key(0, Pose.Scale("", 0)).Key(0.3f, Pose.Rest, Ease.OutBack).Hold(2.4f).Key(2.6f, Pose.Scale("", 0), Ease.InBack)
            .Ends(nameof(EventsCallAnimator.CallEvent), 0);
        return notice.With(new Animator(brief), new EventsCallAnimator(notice.Hide),
            Kit.Row(8, Kit.Icon(Icons.Lock, 56), Kit.Text("GYM_LOCKED", 24, 250), Gauges.Badge(out var level, Palette.Violet, 56)),
            new SetLockTextLevel { Prefs = lockKey, LevelText = level });
    }

    /// <summary>
    /// Unlike a lock notice it has no clip to end it, so it stays until the manager hides it.
    /// </summary>
    static Node InjuryNotice() => Kit.Card(470, 96).Named("InjuryNotice").At(0, NoticeY).With(Kit.Row(12,
        Kit.Text("GYM_INJURED", 24, 330),
        Kit.TileButton(Icons.Doctor, Palette.Red, 76).Calls(MainManager.instance.RoomMng.GoToDoctorChoice, true).Pulsing(0.07f)));

    static Node OutOfEnergy()
    {
        // The close button, the shake button and the node must share this one instance, so it is
        // made before them.
        var panel = new GymPanel();
        return Kit.Panel("GymEnergy", new PanelLook("GYM_EMPTY_TITLE") { Peeker = Faces.Sleepy, Close = Kit.CloseButton().Calls(panel.ClosePanel) },
            Kit.Icon(Shake, 140).Bobbing(4), Kit.Text("GYM_EMPTY_TEXT"),
            Kit.Button("GYM_SHAKE", Palette.Leaf, panel.GoToShakeRoom, Icons.Lightning, 280)).With(panel);
    }
}
