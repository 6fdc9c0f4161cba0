/*
 * Plays the kitchen in a simulated game, drags plates called Food{id} about the screen and checks
 * what the cat makes of them. Each test starts its own Play with stock and needs set beforehand,
 * then chains touches and waits, so the length of a wait decides which moment is checked. Outcomes
 * are read from the stored count under Food{id}, from the static Needs, and from game.Pet, the
 * name of the cat's current animation.
 */
namespace Miso.Tests;

/// <summary>Dragging food from the table to the cat.</summary>
public sealed class FeedingTests
{
    /// <summary>
    /// The tests that write "Food5" outright mean this same plate.
    /// </summary>
    const int Apple = 5;
    static readonly Vector2 Mouth = new(0, 0);

    /// <summary>
    /// Needs start at 30 unless a test sets the toilet itself, so whatever a food adds shows as a
    /// difference from 30. Every id listed gets the same number of units.
    /// </summary>
    static Play Stocked(int[] foods, float toilet = 30, int units = 1) =>
        Play.AtHome(Rooms.Kitchen, happiness: 30, food: 30, toilet: toilet, energy: 30,
            store: store => Array.ForEach(foods, id => store.Set($"Food{id}", units)));

    /// <summary>
    /// Sorted by x, so the names read as the plates stand from left to right.
    /// </summary>
    static string[] OnShow(Play game) => [.. game.Controls.Where(control => control.Name.StartsWith("Food")).OrderBy(control => control.Point.X)
        .Select(control => control.Name)];

    /// <summary>
    /// The last four numbers are happiness, food, toilet and energy, each starting from 30. An
    /// apple adds 22 (30 to 52), food 21 adds 60, and a potion adds 50 to its own need or, for the
    /// super one, to all four. Food 1 is nasty yet feeds as well as the favourite, so the reaction
    /// does not alter the gain.
    /// </summary>
    [Theory]
    [InlineData(Apple, "Eat_Favourite", 30, 52, 30, 30)]
    [InlineData(1, "Eat_Nasty", 30, 52, 30, 30)]
    [InlineData(21, "Eat_Plain", 30, 90, 30, 30)]
    [InlineData(FoodIds.EnergyPotion, "Eat_Potion", 30, 30, 30, 80)]
    [InlineData(FoodIds.FoodPotion, "Eat_Potion", 30, 80, 30, 30)]
    [InlineData(FoodIds.HappyPotion, "Eat_Potion", 80, 30, 30, 30)]
    [InlineData(FoodIds.SuperPotion, "Eat_Super", 80, 80, 80, 80)]
    public void AFoodLetGoAtTheMouthIsEaten(int id, string reaction, float happiness, float food, float toilet, float energy)
    {
        using var game = Stocked([id], units: 2);
        game.Drag($"Food{id}", Mouth).Wait(0.7f);
        Assert.Equal(reaction, game.Pet);
        Assert.Equal([happiness, food, toilet, energy], Enumerable.Range(0, 4).Select(need => MathF.Round(Needs.Of(need))));
        // Two units were stocked, so one left shows that a single unit was taken and not the whole
        // plate.
        Assert.Equal(1, game.Store.Int($"Food{id}"));
        game.Until(() => game.Pet == "Normal_Iddle", within: 6);
    }

    /// <summary>The table is laid anew once the first is swallowed; the second, already in hand, stays there.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ASecondFoodGrabbedAsTheFirstIsSwallowedCanBeFed(int apples)
    {
        // Food starts at 10 so that both meals fit below 100: 10 + 22 + 60 = 92.
        using var game = Play.AtHome(Rooms.Kitchen, food: 10, toilet: 30, store: store =>
        {
            store.Set($"Food{Apple}", apples);
            store.Set("Food21", 2);
        });
        // Read before the first drag, because the table is laid anew while the finger is already
        // on this point.
        var second = game.PointOf("Food21");
        // The finger comes down on the second plate three frames after the first is dropped, and
        // holds it for 0.3 seconds before moving, so the new table is laid under a food in hand.
        game.Drag($"Food{Apple}", Mouth).Frames(3).Down(second).Wait(0.3f).Move(Mouth + new Vector2(10, 0), 0.4f).Wait(0.2f).Up().Wait(1);
        Assert.Equal((apples - 1, 1), (game.Store.Int($"Food{Apple}"), game.Store.Int("Food21")));
        Assert.Equal(10 + 22 + 60, Needs.Of(Needs.Food), 1f);
    }

    /// <summary>
    /// These points bound the face from within, and the misses at (200, 0) and (0, -200) further
    /// down bound it from without.
    /// </summary>
    [Theory]
    [InlineData(0, 150)]
    [InlineData(-105, 60)]
    [InlineData(95, 5)]
    [InlineData(-30, -60)]
    public void AnywhereOnTheFaceIsNearEnough(float x, float y)
    {
        using var game = Stocked([Apple]);
        game.Drag("Food5", new Vector2(x, y)).Wait(0.7f);
        Assert.Equal((0, "Eat_Favourite"), (game.Store.Int("Food5"), game.Pet));
    }

    [Fact]
    public void TheCatGapesAndLeansWiderAsTheFoodComesNearer()
    {
        using var game = Stocked([Apple]);
        game.Down("Food5").Move(new(230, 30), 0.4f).Wait(0.3f);
        // The finger stays down for all three readings, and each waits 0.3 seconds after the move
        // for the weight to settle.
        float far = game.Cat.Anim.WeightOf(2);
        game.Move(new(190, 30), 0.2f).Wait(0.3f);
        float near = game.Cat.Anim.WeightOf(2);
        game.Move(new(60, 30), 0.2f).Wait(0.3f);
        // The far weight may be zero, but the near one must lie strictly between 0 and 1, which
        // tells a gradual lean from a sudden switch.
        Assert.True(far < near && near is > 0 and < 1, $"{far} then {near}");
        Assert.Equal(1, game.Cat.Anim.WeightOf(2));
    }

    /// <summary>
    /// The first two rows miss the face. The third lands on the mouth, but a toilet need of 19
    /// makes the cat refuse, where 30 does not.
    /// </summary>
    [Theory]
    [InlineData(30, 200, 0, "Normal_Iddle")]
    [InlineData(30, 0, -200, "Normal_Iddle")]
    [InlineData(19, 0, 0, "NoEatReaction")]
    public void AFoodThatMissesOrIsRefusedGlidesBack(float toilet, float x, float y, string state)
    {
        using var game = Stocked([Apple], toilet);
        var plate = game.PointOf("Food5");
        game.Drag("Food5", new Vector2(x, y)).Wait(1);
        Assert.Equal((state, plate, 1), (game.Pet, game.PointOf("Food5"), game.Store.Int("Food5")));
    }

    [Fact]
    public void ACatThatNeedsTheToiletStillTakesTheSuperPotion()
    {
        // Zero is well below the 19 at which an apple is refused.
        using var game = Stocked([FoodIds.SuperPotion], toilet: 0);
        game.Drag("Food29", Mouth);
        Assert.Equal(50, Needs.Of(Needs.Toilet), 1f);
    }

    [Fact]
    public void LeavingWhileItSwallowsUsesTheFoodUpOnceAndKeepsWhatWasWonMeanwhile()
    {
        using var game = Stocked([Apple]);
        // Two more apples arrive while the table is already laid with one. The right end is 3 - 1
        // = 2; a count remembered from the laying would give 0.
        game.Store.Set("Food5", 3);
        game.Drag("Food5", Mouth).Back().Wait(1).Tap("GoToRoom(1)").Wait(1);
        Assert.Equal(2, game.Store.Int("Food5"));
    }

    [Fact]
    public void LeavingInTheMiddleOfADragLetsTheCatGo()
    {
        using var game = Stocked([Apple]);
        // The back key comes while the finger is still down, so the release afterwards must not
        // feed the cat.
        game.Down("Food5").Move(Mouth, 0.5f).Back().Up().Wait(1);
        Assert.Equal((0f, 0f, "Normal_Iddle", 1), (game.Cat.Anim.WeightOf(1), game.Cat.Anim.WeightOf(2), game.Pet, game.Store.Int("Food5")));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void TheThirdFoodOfAVisitMakesTheCatIllInTheNextRoom(int foods, bool ill)
    {
        using var game = Stocked([Apple], units: 3);
        for (int i = 0; i < foods; i++) game.Drag("Food5", Mouth).Wait(0.6f);
        // Even the third food does no harm yet; the illness appears only on leaving the kitchen.
        Assert.Equal(Injuries.None, PrefsSave.IsInjury);
        game.Tap("GoToRoom(0)");
        Assert.Equal(ill, PrefsSave.IsInjury is Injuries.Pill or Injuries.BadTooth);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLovePotionHoldsTheHomeUntilItsSceneIsOver(bool cutShort)
    {
        using var game = Stocked([FoodIds.LovePotion]);
        game.Drag("Food27", Mouth).Wait(2).Back();
        Assert.False(game.Has("GoToRoom(0)") || game.Has("Head"));
        // CheckIdleDirect is called in the midst of the scene, and the home must still be given
        // back as after a full one.
        if (cutShort) game.Cat.CheckIdleDirect();
        game.WaitFor("GoToRoom(0)", within: 6).Wait(0.5f);
        Assert.True(UIManager.IsFree && game.Has("Head") && game.Has("EDSuper(true)"));
        Assert.Empty(OnShow(game));
    }

    [Fact]
    public void TheArrowsTurnARowOfMoreThanThreePlates()
    {
        using var game = Stocked([0, 5, 10]);
        // The three views fit a ring of four places: one plate not named Food, then 0, 5 and 10,
        // with three in sight. Arrows(false) moves on to 0, 5, 10; two taps of Arrows(true) go
        // back past the start to 10, the other plate, 0.
        Assert.Equal(["Food0", "Food5"], OnShow(game));
        Assert.Equal(["Food0", "Food5", "Food10"], OnShow(game.Tap("Arrows(false)").Wait(0.5f)));
        Assert.Equal(["Food10", "Food0"], OnShow(game.Tap("Arrows(true)").Tap("Arrows(true)").Wait(0.5f)));
        // Eating the only Food0 leaves three plates, which fit without arrows.
        Assert.False(game.Drag(game.PointOf("Food0"), Mouth).Wait(1).Has("Arrows(true)"));
    }
}
