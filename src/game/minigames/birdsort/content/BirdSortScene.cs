/*
 * Builds the bird sort scene: branches, scenery, clock, lesson fingers and the manager that runs
 * them. Build makes the branches first, because the manager, the lesson's lock groups and the
 * fingers all refer to the same nodes by their index in that array. Branch gives each its slot,
 * perches and press handler, and leaves it hidden until the manager brings it into play.
 */
namespace Miso.Game.BirdSort;

/// <summary>Bird sort's garden: six branches between two trees, and Miso in the hedge.</summary>
public static class BirdSortScene
{
    const float BranchLength = 380, BranchGap = 100, FirstPerch = 88, PerchGap = 74, PerchHeight = 43;

    /// <summary>Rows from the top; the branches of the smallest board come first and stand in the middle.</summary>
    static readonly int[] RowOfBranch = [1, 2, 3, 4, 0, 5];

    /// <summary>The branch that each of the tutorial's six presses wants.</summary>
    static readonly int[] GuidedBranches = [0, 2, 1, 2, 0, 1];

    public static LauncherGame Game => new(Activities.BirdSort, "BirdSort", new("GAME_BIRD_SORT", "GAME_BIRD_SORT_HOW", "birdsort#tile", Palette.Leaf), Build);

    static Node Build()
    {
        // The manager plays the first Level of these, so three branches fill rows 1 to 3, the
        // fourth adds row 4, the fifth row 0 and the sixth row 5.
        Node[] branches = [.. RowOfBranch.Select(Branch)];
        var clock = GameScene.Clock(out var face);
        var manager = new BirdSortManager
        {
            Tune = Music.BirdSort,
            Clips = BirdSounds.Clips,
            Clock = face,
            CaseForSlots = new Node("Branches", branches),
            PrefabBirds = BirdTemplates.All,
            BttnsTut = [.. GuidedBranches.Select(wanted => AllBut(branches, wanted)), new([])],
        };
        var field = GameScene.Field("birdsort#backdrop",
            Cloud(-110, 200, 1, 14), Cloud(150, 20, 0.7f, 19), Cloud(-60, -130, 0.55f, 23),
            manager.CaseForSlots,
            Tree(-1), Tree(1),
            Image.Of(Art.Picture("birdsort#crowns")).At(0, 385),
            GameScene.Onlooker(140).At(10, -392),
            Image.Of(Art.Picture("birdsort#hedge")).At(0, -436));
        // The order of the fingers below matters, as FingerOfStep in the manager picks them by
        // number.
        Node FingerOn(int branch) => Fingers.Tap(Spot.On(branches[branch], new(0, -10, 0)));
        return GameScene.Of(Game, manager, [FingerOn(0), FingerOn(1), FingerOn(2), FingerOn(0)], clock, field);
    }

    static BttnTutorial AllBut(Node[] branches, int wanted) => new([.. branches.Where((_, index) => index != wanted).Select(branch => branch.Get<Button>())]);

    static Node Tree(float side) => Image.Of(Art.Picture("birdsort#tree")).Scaled(-side, 1).At(side * 233, -90);

    static Node Cloud(float x, float y, float scale, float period)
    {
        // The loop lasts exactly one wave, so the cloud does not jump when it starts over.
        var drift = new Clip("Drift").Wave(Pose.Move("", 60, 0), 1 / period).Lasts(period).Loop();
        return Image.Of(Art.Picture("birdsort#cloud-puff"), 160 * scale).At(x, y).With(new Animator(drift));
    }

    static Node Branch(int row)
    {
        bool right = row % 2 == 0;
        // Even rows grow from the right. There the trunk is at x 190 and the perches at 102, 28,
        // -46 and -120; odd rows mirror this.
        float inwards = right ? -1 : 1, trunk = -inwards * BranchLength / 2, surface = -34;
        Node[] perches = [.. Enumerable.Range(0, BirdPuzzle.Perches).Select(i =>
            new Node("Perch").At(trunk + inwards * (FirstPerch + i * PerchGap), surface + PerchHeight))];
        // The bough's node sits at the trunk, so that Spring turns it about that end, and its
        // picture is shifted back to the middle.
        var slot = new BirdSlot
        {
            RSide = right,
            ListOfPositions = perches,
            Bough = new Node("Bough", Image.Of(Art.Picture("birdsort#branch")).Scaled(inwards, 1).At(-trunk, 0)).At(trunk, surface),
            CaseForBirds = new Node("Birds"),
            FreePoint = new Node("FreePoint").At(inwards * 620, 520),
        };
        return new Node("Branch", slot, slot.Bough, slot.CaseForBirds, slot.FreePoint).With(perches)
            .Sized(BranchLength, BranchGap).At(inwards * (BranchLength - Layout.Width) / 2, 245 - row * BranchGap).Calls(slot.ClickOnSlot).Hidden();
    }
}
