namespace Miso.Game;

/// <summary>The item that a page unlocks, and its place in the catalogues. It is the item that names its page.</summary>
sealed record AlbumPrize(int Room, int Class, int Counter, Item Item)
{
    public static AlbumPrize OfPage(int page) => (
        from room in MainManager.instance.RoomMng.Rooms.Index()
        from what in (room.Item.Asset?.Classes ?? []).Index()
        from which in Enumerable.Range(0, ChangeItemsScriptable.LenghtOfClass(room.Index, what.Index))
        let item = ChangeItemsScriptable.ItemOf(room.Index, what.Index, which)
        where item.Card.Contains(page)
        select new AlbumPrize(room.Index, what.Index, which, item)).Single();
}
