/*
 * Runs the content checks on the shipped tables, which must yield no fault, and on small broken
 * ones built here, for which the exact message is compared. The broken tables are passed in as
 * arguments, so the shipped ones stay untouched.
 */
namespace Miso.Tests;

/// <summary>The content check passes the shipped tables and names the row at fault in a broken one. Pictures are named in a running game.</summary>
public sealed class ContentCheckTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one gets its own game and disposes of
    /// it.
    /// </summary>
    readonly Play game = Play.Sandbox(() => new Node("Check"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheShippedContentPasses()
    {
        var faults = ContentCheck.Faults().Concat(PlayableCheck.Faults(LauncherGames.All)).ToList();
        // Joins the faults into the failure message, so that one run names them all.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static Food Fruit(int id) => new() { Id = id, Name = $"fruit{id}", Shelf = Shelf.Fruits, Spritee = [Picture.Blank], Price = 5, HowMuchAd = 10 };

    /// <summary>
    /// Numbers start at 0, so with six fruits the one beyond the five places is fruit5.
    /// </summary>
    [Theory]
    [InlineData(6, "shelf Fruits holds 6 foods, but a page has room for 5: fruit5 (5) need a shelf of their own.")]
    [InlineData(1, "shelf Fruits holds 1 foods, but its page needs at least 2, since 2 of them can be had for a video.")]
    public void AShelfTooFullOrTooSmallForItsPageIsNamed(int count, string fault)
    {
        var foods = Enumerable.Range(0, count).Select(Fruit).ToList();
        Assert.Equal(fault, Assert.Single(ContentCheck.Shelves(foods, [Shelf.Fruits, Shelf.Cakes, Shelf.Juices]), line => line.Contains("Fruits")));
    }

    [Fact]
    public void AFoodOnAShelfWithoutAPageIsNamed()
    {
        // Two fruits satisfy the minimum for their shelf, while the pear's shelf, Juices, is
        // missing from the pages passed below.
        var foods = Enumerable.Range(0, 2).Select(Fruit).Append(Fruit(2) with { Name = "pear", Shelf = Shelf.Juices }).ToList();
        Assert.Contains("pear (2) stands on shelf Juices, which has no row in SupermarketContent.Pages.", ContentCheck.Shelves(foods, [Shelf.Fruits, Shelf.Cakes, Shelf.Potions]));
    }

    [Fact]
    public void ALauncherGameWithATakenNumberOrNameOrNoRoomIsNamed()
    {
        var shipped = LauncherGames.All;
        int room = LauncherPanel.Room;
        // Two rows are added where only one fits. Pinball takes the last place with the first
        // game's number; Main is one too many, carries the number of an activity outside the
        // launcher and bears the name of another scene. That makes the four faults below, in this
        // order.
        LauncherGame[] games = [.. shipped.Take(room - 1), shipped[0] with { Name = "Pinball" }, shipped[1] with { Number = Activities.Football, Name = SceneNames.Main }];
        Assert.Equal(
        [
            $"LauncherGames.All[{room - 1}] (Pinball) has the number of {shipped[0].Name}, {shipped[0].Number}.",
            $"LauncherGames.All[{room}] (Main) has number 0, which belongs to an activity outside the launcher.",
            $"LauncherGames.All[{room}] (Main) has the name of another scene.",
            $"the launcher has room for {room} tiles, and LauncherGames.All has {room + 1}: Main would run off the screen.",
        ], ContentCheck.Launcher(games));
        Assert.Equal(["launcher: Pinball has no tour; a PinballTour is ./playtest tour DIR pinball."], PlayableCheck.Faults([games[room - 1]]));
        // Pinball's borrowed number still has a line of moves, so only the tour was missing above.
        // The number 99 has none.
        Assert.Equal("launcher: Pinball (99) has no line in AnyGameBot.Moves.", PlayableCheck.Faults([games[room - 1] with { Number = 99 }]).First());
    }
}
