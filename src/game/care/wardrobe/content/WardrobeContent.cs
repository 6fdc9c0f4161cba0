namespace Miso.Game;

/// <summary>The wardrobe: its set, its catalogue with the anchors on the cat, and the ways there.</summary>
static class WardrobeContent
{
    public static void AddTo(Home home)
    {
        var (room, modes) = (home.Rooms.Rooms[Rooms.Wardrobe], home.Rooms.Modes);
        room.RoomObj.Add(DressingRoomSet.Build());
        room.Asset = OutfitCatalogue.Build();
        room.CreatePoint.AddRange(room.Asset.Classes.Select(what => new CreatePoints(home.Pet.Rig.Wear(CatBone.Head, new Node(what.ClassName)))));
        DecorControls.Fill(room, modes, modes.WardrobeED);
        foreach (int from in (int[])[Rooms.Living, Rooms.Bedroom])
        {
            home.Rooms.Rooms[from].ListDisableOnSleep.Add(home.AddButton(from, Rail.Right, DecorControls.WardrobeButton(modes)));
        }
    }
}
