namespace Miso.Game;

/// <summary>The wardrobe: its set, its catalogue with the anchors on the cat, and the ways there.</summary>
static class WardrobeContent
{
    public static void AddTo(Home home)
    {
        var (room, modes) = (home.Rooms.Rooms[Rooms.Wardrobe], home.Rooms.Modes);
        room.RoomObj.Add(DressingRoomSet.Build());
        room.Asset = OutfitCatalogue.All;
        room.CreatePoint.AddRange(OutfitCatalogue.AnchorsOn(home.Pet.Rig));
        DecorControls.Fill(room, modes, modes.WardrobeED);
        home.AddButton(Rooms.Bedroom, Rail.Right, DecorControls.WardrobeButton(modes));
        home.Rooms.Rooms[Rooms.Living].ListDisableOnSleep.Add(home.AddButton(Rooms.Living, Rail.Right, DecorControls.WardrobeButton(modes)));
    }
}
