using static Miso.Game.ChangeItemsScriptable;

namespace Miso.Game;

/// <summary>The Halloween decorations, and the season's potion, which dresses the cat up.</summary>
public sealed class HalloweenEvent : SeasonEvent
{
    /// <summary>The outfit's place among the special ones.</summary>
    public const int Outfit = 11;

    const string HandedOutKey = "CollectedFoodHalloween";
    static readonly string PotionKey = FoodScriptable.KeyOf(FoodIds.HalloweenPotion);
    const float TransformationSeconds = 3.4f;

    /// <summary>What the outfit took off, to go back on when the season is over.</summary>
    public static readonly WornBefore BeforeOutfit = new("WornBeforeHalloween", OutfitClass.Special);

    /// <summary>The outfit has been granted since the home was loaded.</summary>
    public bool IsCalled { get; private set; }

    public void CheckSeason()
    {
        if (!Store.Flag(MainTutorialManager.FirstDoneKey) || !Store.Flag(MainTutorialManager.SecondDoneKey)) return;
        if (IsOpen) Open();
        else Close();
        Store.Save();
    }

    public void CollectHalloweenPotion()
    {
        if (IsCalled) return;
        IsCalled = true;

        // The potion is gone by now, so the outfit is stored before the show: quitting must not lose both.
        if (!IsSelected(Rooms.Wardrobe, OutfitClass.Special, Outfit)) BeforeOutfit.Note();
        HideUnhide(Rooms.Wardrobe, OutfitClass.Special, Outfit, true);
        Buy(Rooms.Wardrobe, OutfitClass.Special, Outfit);
        SelectIt(Rooms.Wardrobe, OutfitClass.Special, Outfit, true);
        Run(Transform());
    }

    protected override void Start() => CheckSeason();

    void Open()
    {
        CreateAll();
        if (Store.Flag(HandedOutKey)) return;
        if (Store.Int(PotionKey) == 0) Store.Set(PotionKey, 1);
        Store.Set(HandedOutKey, true);
    }

    static void Close()
    {
        if (Store.Flag(HandedOutKey))
        {
            Store.Set(HandedOutKey, false);
            Store.Set(PotionKey, 0);
        }
        var wornBefore = BeforeOutfit.StillOwned();
        BeforeOutfit.Forget();
        HideUnhide(Rooms.Wardrobe, OutfitClass.Special, Outfit, false);
        if (!IsSelected(Rooms.Wardrobe, OutfitClass.Special, Outfit)) return;
        if (wornBefore.Count > 0)
        {
            CheckIsSelectedWWAsset(OutfitClass.Special, Outfit, wornBefore);
            return;
        }
        // With nothing to put back, as in a save from before the note was kept, the outfit comes off as it always did.
        SelectIt(Rooms.Wardrobe, OutfitClass.Special, 0, true);
        MainManager.instance.RoomMng.Items.CreateAllWardrobe();
    }

    IEnumerable<Wait> Transform()
    {
        SetPlayable(false);
        yield return Wait.Seconds(TransformationSeconds);
        MainManager.instance.RoomMng.Items.CreateAllWardrobe();
        SetPlayable(true);
    }

    // The show holds the home until the cat is dressed; the hold goes with the home, should that go first.
    void SetPlayable(bool playable)
    {
        CoinManager.instance.EDCanvas(playable);
        MainManager.instance.CharMng.EDColliders(playable, 0);
        if (playable) UIManager.Release(Node);
        else UIManager.Hold(StateUI.OtherScene, Node);
    }
}
