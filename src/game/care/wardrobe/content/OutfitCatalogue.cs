namespace Miso.Game;

/// <summary>All that the cat can wear, in the order of <see cref="OutfitClass"/>. Places in these lists are stored, so new items go at the end.</summary>
public static class OutfitCatalogue
{
    public static ChangeItemsScriptable Build() => new(
        new ClassOfRoom("cloth", Icons.Shirt, Plain(Picture.Blank)),
        new ClassOfRoom("eyes", Icons.Magnifier, Plain(CatLooks.Eyes)),
        new ClassOfRoom("fur", Icons.Paw, Plain(CatLooks.Fur)),
        new ClassOfRoom("hat", Icons.Crown, Nothing),
        new ClassOfRoom("accessory", Icons.Bell, Nothing),
        new ClassOfRoom("special", Icons.Mask, Plain(Picture.Blank)));

    static Item Nothing => new() { NameOfAsset = "ITEM_JUST_MISO", SpriteOfItem = Icons.Hanger };

    static Item Plain(Picture look) => Nothing with { Clothes = [new(look)] };
}
