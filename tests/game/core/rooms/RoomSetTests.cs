/*
 * Checks the rooms' furniture, props and need lights as the running home holds them. AllRooms
 * reads through the live MainManager, so each test starts a game before touching it. Catalogue
 * rules are checked on the item data, the triangle budget on baked meshes, and props and lights on
 * the nodes of the room in play.
 */
namespace Miso.Tests;

/// <summary>The rooms' items and props.</summary>
public sealed class RoomSetTests
{
    const int TriangleBudget = 16_000;

    static IReadOnlyList<Room> AllRooms => MainManager.instance.RoomMng.Rooms;

    [Fact]
    public void EveryRoomItemHasAUniqueNameAndOneWayToBeHad()
    {
        using var game = Play.AtHome();
        // Take stops before the index Rooms.Globe, so the globe and whatever follows it are left
        // out.
        var classes = AllRooms.Take(Rooms.Globe).SelectMany(room => room.Asset!.Classes).ToList();
        var items = classes.SelectMany(what => what.ItemCollection).ToList();

        Assert.Distinct(items.Select(item => item.NameOfAsset));
        // A key without a text comes back as itself, so a differing result means that the item has
        // a name to show.
        Assert.All(items, item => Assert.NotEqual(item.NameOfAsset, TextManager.GetText(item.NameOfAsset)));
        // Two unequal booleans mean exactly one holds: a price or cards, not both and not neither.
        // The first item of each class is exempt.
        Assert.All(classes.SelectMany(what => what.ItemCollection.Skip(1)), item => Assert.NotEqual(item.Price > 0, item.Card.Length > 0));
        // Cards 0 to 11 must each belong to one item; a gap or a repeat breaks the sequence.
        Assert.Equal(Enumerable.Range(0, 12), items.SelectMany(item => item.Card).Order());
    }

    [Theory]
    [InlineData(Rooms.Living)]
    [InlineData(Rooms.Kitchen)]
    [InlineData(Rooms.Bathroom)]
    [InlineData(Rooms.Bedroom)]
    public void TheHeaviestChoiceOfFurnitureKeepsToTheBudget(int room)
    {
        using var game = Play.AtHome(room);
        var set = AllRooms[room].CreatePoint[0].Points[0].Parent!;
        // Takes away what now stands on each anchor's first point, leaving the fixed parts. If the
        // set has 9,000 triangles and 4,000 are placed furniture, 5,000 remain, to which the
        // heaviest item of each class is added.
        int fixtures = Triangles(set) - AllRooms[room].CreatePoint.Sum(anchors => Triangles(anchors.Points[0]));
        int heaviest = AllRooms[room].Asset!.Classes.Sum(what => what.ItemCollection.Max(item => Triangles(item.AssetPrefab[0]())));
        Assert.InRange(fixtures + heaviest, 1, TriangleBudget);
    }

    [Theory]
    [InlineData(Rooms.Living, "Yarn", "CuckooClock", "Radio")]
    [InlineData(Rooms.Kitchen, "Kettle", "Toaster")]
    [InlineData(Rooms.Bathroom, "Duck", "PaperRoll")]
    [InlineData(Rooms.Bedroom, "Teddy", "AlarmClock")]
    [InlineData(Rooms.Wardrobe, "HatBox")]
    public void APropActsWhenTappedStartsOverWhenTappedAgainAndComesToRest(int room, params string[] props)
    {
        using var game = room == Rooms.Wardrobe ? Play.AtHome().Tap("WardrobeED(true)").Wait(1.1f) : Play.AtHome(room).Tap("GoToArr(true)").Wait(1.1f);
        foreach (string prop in props)
        {
            var animator = AllRooms[room].RoomObj.Find(prop).Get<Animator>();
            // The second tap comes 0.6 seconds into the clip, so progress below a tenth means that
            // it began again.
            game.Tap(prop).Wait(0.6f).Tap(prop);
            Assert.Equal(("Click", true), (animator.State, animator.Progress < 0.1f));
            game.Until(() => animator.State == "Idle", within: 3);
        }
    }

    [Theory]
    [InlineData(Rooms.Bathroom, 10, 80, "GoToToilet(true)")]
    [InlineData(Rooms.Bedroom, 80, 10, "GoToBedroomInside(true)")]
    [InlineData(Rooms.Living, 80, 80, "Gamepad")]
    public void ANeedLightStandsByTheThingToTap(int room, float toilet, float energy, string control)
    {
        using var game = Play.AtHome(room, toilet: toilet, energy: energy);
        var light = Assert.Single(AllRooms[room].ListOfParentLight, light => light.ListOfParentLight!.Shown).ListOfParentLight!;
        Assert.Same(light.Parent, game.Controls.Single(found => found.Name == control).Node.Parent);
    }

    static int Triangles(Node node) => node.Beneath<Model>().Sum(model => model.Mesh.Bake().Indices.Length / 3);
}
