using static Miso.Game.ChangeItemsScriptable;

namespace Miso.Game;

/// <summary>Builds the chosen items into the rooms and onto the cat.</summary>
public sealed class RoomItems(RoomManager home)
{
    /// <summary>In place of a room's index.</summary>
    public const int CurrentRoom = -1;

    /// <summary>Item 0 of every class has been given and chosen.</summary>
    public const string DefaultsGivenKey = "FirstTimeStart";

    static readonly string[] AnalyticsNames = ["Living", "Kitchen", "Wc", "Bedroom", "", "Wardrobe"];

    public static void SetFlurryForAssetIWard(int what, int which, int room) =>
        Ads.Flurry3(room == Rooms.Wardrobe ? "WARDROBE" : "ASSET_SET", $"{AnalyticsNames[room]}_", ItemOf(room, what, which).NameOfAsset);

    public void SetOnStart()
    {
        if (!Store.Flag(DefaultsGivenKey))
        {
            for (int room = 0; room < home.Rooms.Count; room++) home.Rooms[room].Asset?.SetDefaultOnStart(room);
            Store.Set(DefaultsGivenKey, true);
            Store.Save();
        }
        IsSpecial = Store.Flag(SpecialKey);
        CreateAllWardrobe();
    }

    /// <summary>Puts an item's objects on its class's anchors, in place of what was there.</summary>
    public void CreatePrefab(int what, int which, int room)
    {
        var (anchors, templates) = (home.Rooms[room].CreatePoint[what].Points, ItemOf(room, what, which).AssetPrefab);
        for (int k = 0; k < anchors.Count; k++)
        {
            anchors[k].DestroyChildren();
            if (templates.Length > 0) anchors[k].Add(templates[k]().At(Vector3.Zero), index: 0);
        }
    }

    /// <summary>Lays an item's pictures on the cat.</summary>
    public void CreateTexture(int what, int which, int room)
    {
        foreach (var layer in ItemOf(room, what, which).Clothes)
        {
            if (what is OutfitClass.Clothes or OutfitClass.Special) home.Character.SetCloth(layer.Textures);
            else if (what == OutfitClass.Eyes) home.Character.SetEyes(layer.Textures);
            else if (what == OutfitClass.Fur) home.Character.SetFur(layer.Textures);
        }
    }

    public void CreateAllAsset(int what, int which, int room)
    {
        CreatePrefab(what, which, room);
        CreateTexture(what, which, room);
    }

    public void CreateSelected(int what) => CreateSelected(what, RoomManager.CurrentRoom);

    /// <summary>Builds a whole room from the stored selections.</summary>
    public void CreateAllAsetsRoom(int room)
    {
        if (room == CurrentRoom) room = RoomManager.CurrentRoom;
        if (home.Rooms[room].Asset is null) return;
        if (room == Rooms.Wardrobe)
        {
            CreateAllWardrobe();
            return;
        }
        for (int what = 0; what < home.Rooms[room].CreatePoint.Count; what++) CreateSelected(what, room);
    }

    public void CreateAllWardrobe() => Dress(IsSpecial ? OutfitClass.Special : OutfitClass.Clothes);

    /// <summary>Shows the stored outfit, but for what the items of the chosen tab cannot be worn with.</summary>
    public void ClickOnWardIcon()
    {
        int tab = DecorationModes.ClassSelected;
        if (tab is OutfitClass.Eyes or OutfitClass.Fur) CreateAllWardrobe();
        else Dress(tab);
        if (tab == OutfitClass.Clothes) MainTutorialManager.Second?.GoToStep(TutorialSteps.OnClothesTab);
    }

    // The rivals go first, since clothes and special outfits lay their pictures on the same place.
    void Dress(int leading)
    {
        int[] rivals = OutfitClass.RivalsOf(leading);
        foreach (int what in rivals) CreateAllAsset(what, 0, Rooms.Wardrobe);
        foreach (int what in Enumerable.Range(0, OutfitClass.Special + 1).Except(rivals)) CreateSelected(what, Rooms.Wardrobe);
    }

    void CreateSelected(int what, int room) => CreateAllAsset(what, Selection(room, what), room);
}
