namespace Miso.Game;

/// <summary>What the tutorials hide at each stop. Whole rails go, so a button that a feature adds to one needs no entry here.</summary>
static class TutorialGroups
{
    public static TutStep[] Build(Home home)
    {
        var (rooms, bed) = (home.Rooms.Rooms, home.Rooms.Bed);
        Node[] RailsOf(int room) => [.. Enum.GetValues<Rail>().Select(rail => home.RailOf(room, rail))];

        var (wardrobe, carousel) = (rooms[Rooms.Wardrobe], home.Rooms.Modes.ChangeItemHolder.Node);
        var besideTheWardrobe = home.ButtonsOn(Rooms.Bedroom, Rail.Right).Except([TutorialHints.WardrobeButton(home)]);
        Node[] gamesArrow = [.. rooms[Rooms.Living].RoomObj.Find($"{Staging.Light}0").Children.ToList().Select(Veil)];
        var destinations = new TutStep(rooms[Rooms.Globe].CanvasRoom.Find("Destinations"));
        Node leftArrow = carousel.Control("LR(0)"), rightArrow = carousel.Control("LR(1)");
        Node[] besideTheCard = [.. leftArrow.Parent!.Children.Skip(1).Except([leftArrow, rightArrow]).ToList().Select(Veil)];
        Node[] besideTheToggle = [.. bed.BedroomUICases[1].Children.Except([bed.Toggle.Node]).ToList().Select(Veil)];
        return
        [
            new([.. RailsOf(Rooms.Living), .. gamesArrow]),
            new(RailsOf(Rooms.Kitchen)),
            new(RailsOf(Rooms.Bathroom)),
            new(RailsOf(Rooms.Bedroom)),
            // The birthday ends in the living room, behind the level-up panel.
            new([.. besideTheToggle, .. RailsOf(Rooms.Living), .. gamesArrow]),
            destinations,
            destinations,
            destinations,
            destinations,
            new([home.RailOf(Rooms.Bedroom, Rail.Left), home.RailOf(Rooms.Bedroom, Rail.Dock), .. besideTheWardrobe]),
            new([wardrobe.CanvasRoom.Control("WardrobeED(false)"), .. wardrobe.ButtonsRoom.Skip(1).Select(tab => tab.Node)]),
            new([leftArrow, .. besideTheCard]),
            new([leftArrow, rightArrow, .. besideTheCard]),
            destinations,
        ];
    }

    /// <summary>The button beneath a node that calls that operation.</summary>
    public static Node Control(this Node within, string operation) => within.Beneath<Button>().First(button => button.Operation == operation).Node;

    /// <summary>Puts a node under a parent of its own, by which it can be hidden whatever its feature does with its own switch.</summary>
    static Node Veil(Node node) => node.Parent!.Add(new Node("Veil")).With(node);
}
