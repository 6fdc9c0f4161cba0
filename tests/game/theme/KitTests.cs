/*
 * Builds small screens from the kit's parts and checks how they behave over time, without the rest
 * of the game. OnCanvas puts the parts on one canvas in a sandbox; the finger test builds its own
 * world with a camera, because its nodes lie outside the canvas. Buttons call Click, which only
 * counts, so both the name of the control and the number of presses can be checked.
 */
namespace Miso.Tests;

/// <summary>The kit's panels, buttons, rows and fingers.</summary>
public sealed class KitTests
{
    int clicks;

    [Fact]
    public void APanelShieldsTheScreenUntilItsExitHasPlayedEvenWhilePaused()
    {
        using var game = OnCanvas(() =>
        [
            Kit.Button("KIT_OK", Palette.Leaf).At(0, -420).Calls("Beneath", Click),
            Kit.Panel("Panel", new PanelLook("KIT_NEW") { RealTime = true, Close = Kit.CloseButton().Calls(Click) }, Kit.Text("KIT_YES")),
        ]);
        // Stops game time; the panel is marked RealTime, so its entrance and exit must play all
        // the same.
        Time.Scale = 0;

        // Only the panel's close button can be reached, not the button beneath.
        Assert.Equal(["Click"], game.Wait(Sheets.PopSeconds).Controls.Select(control => control.Name));
        Scenes.Find("Panel")!.Get<Animator>().Play("Exit");
        // The small extra time lets the exit finish before the button beneath must answer again.
        Assert.Equal(["Beneath"], game.Wait(Sheets.PopSeconds + 0.05f).Controls.Select(control => control.Name));
        Assert.Equal(["OK"], game.Texts);
    }

    [Fact]
    public void AButtonSquashesWhileHeldAndSpringsBack()
    {
        using var game = OnCanvas(() => [Kit.Button("KIT_OK", Palette.Leaf, Click)]);
        var body = Scenes.FindAll<ButtonFeel>().Single().Body;

        game.Down("Click").Wait(0.5f);
        Assert.InRange(body.Scale.Y, 0.8f, 0.9f);

        game.Up().Wait(1);
        Assert.Equal((1, Vector3.One), (clicks, body.Scale));
    }

    [Fact]
    public void ARowCentresItsItemsAndClosesTheGapsOfHiddenOnes()
    {
        // The null takes neither room nor a gap. The width is 100 + 10 + 2 × 20 = 150 and the
        // height 2 × 30 = 60. From the left edge at -75, the first centre is -75 + 50 = -25 and
        // the second -75 + 110 + 20 = 55.
        Node wide = Kit.Space(100, 20), tall = Kit.Space(20, 30).Scaled(2), row = Kit.Row(10, wide, null, tall).ClosingGaps();
        Assert.Equal((new Vector2(150, 60), -25f, 55f), (row.Size, wide.X, tall.X));

        using var game = OnCanvas(() => [row]);
        wide.Hide();
        game.Frames(1);
        // With the wide item hidden its gap goes too, and the one left moves to the centre.
        Assert.Equal(0, tall.X);
    }

    [Fact]
    public void AFingerFollowsANodeOfTheWorldAndDoingAsItShowsCarriesThatNode()
    {
        Node toy = new Node("Toy", new Carried(), TouchArea.Box(Vector3.One)).At(-1, 0, -3), bowl = new Node("Bowl").At(1, -2, -3);
        FingerHints hints = null!;
        using var game = Play.Sandbox(() =>
        {
            hints = new(Fingers.Tap(), Fingers.Drag(toy, bowl));
            return new Node("World", new Node("Camera", new Camera()).At(0, 0, 8), toy, bowl, Canvas.Of("Hints", Layers.Fingers, hints.Node));
        });
        Assert.Empty(game.Fingers);

        hints.Show(0);
        hints.Show(1);
        // Moved after the finger is shown, so the drag must end where the bowl is now, not where
        // it was.
        bowl.X = 2;
        game.Follow(Assert.Single(game.Fingers));
        Assert.Equal(0, Vector3.Distance(bowl.Position, toy.Position), 0.001f);

        // An index of -1 shows no finger.
        hints.Show(-1);
        Assert.Empty(game.Fingers);
    }

    [Fact]
    public void IdleMotionNeverDriftsAndFollowsANodeThatIsMoved()
    {
        var node = new Node("Prize").At(0, 100).Bobbing(6, 1);
        using var game = OnCanvas(() => [node]);
        // Thirty whole rounds of one second and a quarter more, which is the top of the swing: 100
        // + 6 = 106.
        game.Wait(30.25f);
        Assert.InRange(node.Y, 105, 106);

        // Becomes the new middle of the swing. Half a round after the top comes the bottom, -50 -
        // 6 = -56.
        node.Y = -50;
        game.Wait(0.5f);
        Assert.InRange(node.Y, -56, -55);
    }

    [Fact]
    public void ALivelyScreenAllocatesNothing()
    {
        // The two seconds let the first frames do their one-time allocations before the count
        // starts.
        using var game = OnCanvas(() =>
        [
            Kit.Row(Kit.VideoButton().With(Fingers.Tap()), Gauges.Switch(out _), Gauges.Alert()).ClosingGaps(),
            Gauges.Scroll(100, 100, Kit.Space(80, 400), out _), Effects.Rays(), Fingers.Drag(Vector2.Zero, Vector2.One),
        ]).Wait(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Steps the game directly, so that only its own frames are measured and not the helpers of
        // Play.
        for (int frame = 0; frame < 120; frame++) game.Run.Game.Step(Play.FrameSeconds);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void EverySharedPictureIsDrawn()
    {
        using var game = OnCanvas(() => []);
        Type[] sheets = [typeof(Icons), typeof(Glyphs), typeof(Faces), typeof(Specks)];

        // The pictures are found by reflection, so a new property on one of these sheets is
        // checked too and must be a static Drawing.
        Assert.All(sheets.SelectMany(sheet => sheet.GetProperties()), picture =>
        {
            using var baked = ((Drawing)picture.GetValue(null)!).Bake(16, 16);
            Assert.Contains(baked.Pixels, pixel => pixel.Alpha > 0);
        });
    }

    /// <summary>
    /// Takes a function, so that the parts are created inside the sandbox and not before it.
    /// </summary>
    static Play OnCanvas(Func<Node[]> parts) => Play.Sandbox(() => Canvas.Of("Screen", Layers.Room, parts()));

    void Click() => clicks++;

    sealed class Carried : Behaviour, ITouchable
    {
        /// <summary>
        /// Turns the pointer's movement since the grab into a place for the node.
        /// </summary>
        readonly PointerDrag drag = new();

        public void OnPress() => drag.Grab(Node);

        public void OnDrag() => Node.WorldPosition = drag.Position;
    }
}
