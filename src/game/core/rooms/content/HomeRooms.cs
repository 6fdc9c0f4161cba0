/*
 * Builds the four furnished rooms and wires them to the home. AddTo puts the carousel and the
 * album notice in place, then has Furnish hang each set in its room and hand over its catalogue,
 * item points and need lights. Taps and seasons come after that, because they work on the nodes
 * that Furnish returns. Things are found by node name, so a name changed in a set has to change
 * here too.
 */
namespace Miso.Game;

/// <summary>Moves the five sets into the home, with their catalogues, lights, ways in and seasons.</summary>
static class HomeRooms
{
    public static void AddTo(Home home)
    {
        var (rooms, modes) = (home.Rooms, home.Rooms.Modes);
        modes.ChangeItemHolder = home.Controls.Add(Carousel.Build()).Get<ChangeItems>();
        home.Ui.InfoAbautStickerLockWard = home.Panels.Add(DecorControls.SecondAlbumNotice());

        Node living = Furnish(home, Rooms.Living, LivingRoomSet.Build(), RoomCatalogues.LivingRoom());
        Node kitchen = Furnish(home, Rooms.Kitchen, KitchenSet.Build(), RoomCatalogues.Kitchen());
        Node bathroom = Furnish(home, Rooms.Bathroom, BathroomSet.Build(), RoomCatalogues.Bathroom());
        Node bedroom = Furnish(home, Rooms.Bedroom, BedroomSet.Build(), RoomCatalogues.Bedroom());
        WardrobeContent.AddTo(home);

        Springy(living.Find("Gamepad")).Calls("Gamepad", () => OpenGames(home.Ui));
        kitchen.Find("fridge").Attach(new GoToWhere { where = GoToWhere.Supermarket });
        Springy(bathroom.Find("toilet")).Calls(rooms.GoToToilet, true);
        Springy(bathroom.Find("bath")).Calls(rooms.GoToBathroom, true);
        Springy(bedroom.Find("bed")).Calls(rooms.GoToBedroomInside, true);

        Node[] sets = [living, kitchen, bathroom, bedroom];
        home.LateManagers.With(home.Hub.HallowenMng = Seasons.Halloween(sets), home.Hub.ChristmasMng = Seasons.Christmas(sets));
    }

    static Node Furnish(Home home, int index, Node set, ChangeItemsScriptable catalogue)
    {
        var room = home.Rooms.Rooms[index];
        (index == Rooms.Bedroom ? home.Rooms.Bed.BedroomCases[0] : room.RoomObj).Add(set);
        room.Asset = catalogue;
        // Points come out in the order of the catalogue's classes, and each class is looked up in
        // the set by its name.
        room.CreatePoint.AddRange(catalogue.Classes.Select(what => new CreatePoints(set.Find(what.ClassName))));
        room.ListOfBlinkEffParent.Add(set.Find(Staging.BlinkHolder));
        // Counting stops at the first missing number: lights 0 and 2 without a 1 would register
        // only light 0.
        for (int i = 0; set.TryFind($"{Staging.Light}{i}") is { } light; i++) room.ListOfParentLight.Add(new(light, light.Get<Animator>()));
        room.ListDisableLovePotion.Add(home.AddButton(index, Rail.Right, DecorControls.DecorateButton(home.Rooms.Modes)));
        DecorControls.Fill(room, home.Rooms.Modes, home.Rooms.Modes.GoToArr);
        return set;
    }

    // The gamepad stays in reach while the room is being decorated, when it must lead nowhere.
    static void OpenGames(UIManager ui)
    {
        if (UIManager.IsFree) ui.CallMiniGame();
    }

    /// <summary>Makes a thing a button that gives way under the pointer.</summary>
    static Node Springy(Node thing)
    {
        // 1.04 × 0.93 × 1.04 is about 1.006, so the thing seems to keep its volume.
        var squashed = new Vector3(1.04f, 0.93f, 1.04f);
        // The running tween is cancelled so that a quick release does not fight the press. Release
        // goes to a scale of one, so a resized thing needs its scale on a parent, as the bath has
        // on its Stand.
        thing.Attach(new Button()).PressChanged += pressed => thing.CancelTweens().ScaleTo(pressed ? squashed : Vector3.One, 0.4f).Eased(Ease.OutElastic);
        return thing;
    }
}
