namespace Miso.Tests;

/// <summary>A wardrobe whose items are plain pictures, so that tests of its rules do not depend on what is on sale.</summary>
static class SampleOutfits
{
    public const int ForSale = 1, Hidden = 2, SecondAlbumPrize = 3;

    /// <summary>The name of the picture that the cat wears: its class's name and its item's index.</summary>
    public static string Worn => MainManager.instance.CharMng.MeshChar[0].Material.Pictures["_ClothTex"].Name;

    public static Play WithSampleOutfits(this Play game)
    {
        var wardrobe = MainManager.instance.RoomMng.Rooms[Rooms.Wardrobe];
        wardrobe.Asset = new([.. wardrobe.Asset!.Classes.Select(what => new ClassOfRoom(what.ClassName, what.Icon, Items(what.ClassName)))]);
        return game;
    }

    static Item[] Items(string className) => [.. Enumerable.Range(0, HalloweenEvent.Outfit + 1).Select(i => new Item
    {
        Id = i,
        NameOfAsset = "ITEM_JUST_MISO",
        SpriteOfItem = Picture.Blank,
        Clothes = [new(new Drawing($"{className}{i}", Vector2.One, _ => { }))],
        Price = 10,
        Hide = i is Hidden or HalloweenEvent.Outfit,
        Card = i == SecondAlbumPrize ? [16] : [],
    })];
}
