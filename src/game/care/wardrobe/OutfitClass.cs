namespace Miso.Game;

/// <summary>The classes of the wardrobe's catalogue.</summary>
public static class OutfitClass
{
    public const int Clothes = 0, Eyes = 1, Fur = 2, Hat = 3, Accessory = 4, Special = 5;

    /// <summary>The classes that cannot be worn together with that one.</summary>
    public static int[] RivalsOf(int what) => what switch
    {
        Clothes => [Special],
        Hat => [Special, Accessory],
        Accessory => [Special, Hat],
        Special => [Clothes, Hat, Accessory],
        _ => [],
    };
}
