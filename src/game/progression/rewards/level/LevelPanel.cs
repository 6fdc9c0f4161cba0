/*
 * Walks the player through four pages held in ListOfClasses: the star, then the coins, the
 * clothing and the sticker cards. Opening the panel draws the coins and the clothing first, then
 * starts the timed move off the star. On each present the wrapping calls CallInside and the
 * collect button pays or moves on, with GoTo and ShowSlot changing the page. Class is the shared
 * state that says which page is current. Collecting the stickers leads to CloseLevel, which hands
 * control back to a running tutorial before the panel exits.
 */
using static Miso.Game.ChangeItemsScriptable;

namespace Miso.Game;

/// <summary>The presents for a level reached during the tutorials: coins, something to wear and two sticker cards, one after the other.</summary>
public sealed class LevelPanel : BasePanel
{
    public const string PanelName = "LevelUp";
    /// <summary>
    /// The page numbers are indexes into ListOfClasses, so its slots must be built in this same
    /// order.
    /// </summary>
    public const int LevelPage = 0, CoinPage = 1, ClothingPage = 2, StickerPage = 3, StickerCards = 2;
    const int NoPage = -1, PotionLevel = 5;
    const float PageSeconds = 1.5f, CoinFlightSeconds = 2, ClosingSeconds = 0.1f;

    /// <summary>
    /// Both are set by DrawClothing, because a press means something else when coins replace the
    /// item.
    /// </summary>
    Action? collectClothing, wearClothing;
    /// <summary>
    /// Makes Open return null during ClosingSeconds, while the panel can still be on the stack.
    /// </summary>
    bool closing;

    public Node AllIn { get; set; } = null!;
    public IReadOnlyList<LevelSlot> ListOfClasses { get; set; } = null!;
    public Label LevelText { get; set; } = null!;
    public Label CoinCount { get; set; } = null!;
    public Button CoinBttn { get; set; } = null!;
    public Image WardImg { get; set; } = null!;
    public Button WardBttn { get; set; } = null!;
    public Node UnlockedPotion { get; set; } = null!;
    public required IReadOnlyList<RandomCollection> WardClasses { get; init; }
    public required ParticleStyle PartClick { get; init; }

    /// <summary>The slot on show.</summary>
    public int Class { get; private set; }
    public int RandomCoins { get; private set; }
    public Node? Part { get; private set; }

    /// <summary>The panel, from the moment it is shown on the stack of what is open until its closing begins.</summary>
    public static LevelPanel? Open => OpenStack.Find(PanelName)?.Root?.TryGet<LevelPanel>() is { closing: false } panel ? panel : null;

    /// <summary>What the player is to press now, if anything.</summary>
    public Node? NextButton => Class == LevelPage ? null : Array.Find(Slot.Cards, static card => card.Interactable)?.Node;

    static MainManager Hub => MainManager.instance;
    LevelSlot Slot => ListOfClasses[Class];

    public void GoTo(int i)
    {
        // The coin page stays up for PageSeconds after its payment, and Class still points to it
        // meanwhile.
        if (i == ClothingPage) After(PageSeconds, () => ShowSlot(i));
        else ShowSlot(i);
    }

    /// <summary>Leaves the level's star for the first present, at the player's press or after a while.</summary>
    public void OpenPresents()
    {
        // Both the player's press and the timer in Begin arrive here. Without this check the later
        // one would throw the player back to the coin page.
        if (Class != LevelPage) return;
        GoTo(CoinPage);
        UnlockedPotion.Active = CoinManager.Level == PotionLevel;
        PlaySound(UiSound.Pop);
    }

    public void CallInside(int i)
    {
        // With the wrapping off, NextButton passes on to the collect button.
        Slot.Wrapping.Interactable = false;
        Slot.SlotInsideCall(i);
        Sparkle();
        SoundManager.instance.PlayUI2(UiSound2.GiftOpen, 0.1f, 0.2f);
        MainTutorialManager.First?.GoToStep(TutorialSteps.PresentOpened);
    }

    /// <summary>
    /// Only pays. The collect button has GoTo as a second call, which turns the page.
    /// </summary>
    public void CollectCoins()
    {
        CoinBttn.Interactable = false;
        Pay(ListOfClasses[CoinPage], RandomCoins, flying: RandomCoins);
    }

    public void DoubleCoins() => Ads.ShowVideo("DoubleCoinsLevel");

    public void CollectDoubleCoins()
    {
        // Pay switches this button off, so coins already collected are not paid again. A draw of
        // 70 pays 140 here, with 70 still passed as the flying count.
        if (!ListOfClasses[CoinPage].Collect.Interactable) return;
        CoinBttn.Node.Hide();
        Pay(ListOfClasses[CoinPage], 2 * RandomCoins, flying: RandomCoins);
        GoTo(ClothingPage);
    }

    public void CollectClothing()
    {
        collectClothing?.Invoke();
        PlaySound(UiSound.Pop);
    }

    public void ClickWard() => wearClothing?.Invoke();

    public void CollectStickers()
    {
        ListOfClasses[StickerPage].Collect.Interactable = false;
        // Adds to cards still pending: 1 waiting becomes 3.
        Store.Set(Stickers.PendingKey, Store.Int(Stickers.PendingKey) + StickerCards);
        Store.Save();
        CloseLevel();
    }

    public void CloseLevel()
    {
        if (!CoinManager.LevelUpp) return;
        // Set before the tutorial is called, so that whatever reads Open from there on finds no
        // panel.
        closing = true;
        PlaySound2(UiSound2.Celebrate);
        SoundManager.instance.StopBG();
        ReturnToTutorial();
        Sparkle();
        ShowSlot(NoPage);
        After(ClosingSeconds, ExitPanel);
    }

    /// <summary>Steps aside for the wardrobe, and comes back.</summary>
    public void EDAll(bool shown)
    {
        AllIn.Active = shown;
        if (shown) UIManager.Hold(StateUI.InUI, Node);
        else UIManager.Release(Node);
        if (shown) CoinManager.instance.LevelBttnED(false);
    }

    /// <summary>The back key must not cost the player their presents.</summary>
    public override void ClosePanel() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        LevelText.Show(CoinManager.Level);
        // The draw is a multiple of ten, kept for both ways of collecting.
        CoinCount.Show(RandomCoins = 10 * Rng.Range(1, 10));
        CoinBttn.Node.Active = !Ads.IsTutorial && Ads.IHaveWW;
        DrawClothing(Rng.Pick(WardClasses).WhatClass);
        Run(Begin());
        SoundManager.instance.PlayBG(Music.Market, 0.8f);
    }

    IEnumerable<Wait> Begin()
    {
        EDAll(true);
        GoTo(LevelPage);
        yield return Wait.Seconds(PageSeconds);
        OpenPresents();
    }

    void DrawClothing(int what)
    {
        // A negative result means that the class has no item left to give, and coins take its
        // place.
        int item = WhatsFree(Rooms.Wardrobe, what);
        ListOfClasses[ClothingPage].Double!.Node.Active = item < 0;
        WardBttn.Node.Active = item >= 0 && !Ads.IsTutorial;
        if (item < 0) OfferCoinsInstead(what);
        else Give(what, item);
    }

    void Give(int what, int item)
    {
        // The item is bought as the panel opens, so collecting it only turns the page.
        Buy(Rooms.Wardrobe, what, item);
        WardImg.Picture = SpriteCurrent(Rooms.Wardrobe, what, item);
        collectClothing = () => GoTo(StickerPage);
        wearClothing = () => Wear(what, item);
    }

    void OfferCoinsInstead(int what)
    {
        int coins = Rng.Range(10, 200);
        // The picture is only for show, as nothing is bought here; the coins are paid on
        // collecting.
        WardImg.Picture = SpriteCurrent(Rooms.Wardrobe, what, Rng.Range(1, LenghtOfClass(Rooms.Wardrobe, what)));
        ListOfClasses[ClothingPage].Double!.Show(coins);
        collectClothing = () =>
        {
            Pay(ListOfClasses[ClothingPage], coins, flying: coins);
            After(CoinFlightSeconds, () => GoTo(StickerPage));
        };
    }

    void Wear(int what, int item)
    {
        EDAll(false);
        SelectIt(Rooms.Wardrobe, what, item, false);
        Hub.RoomMng.Modes.WardrobeED(true);
        Hub.RoomMng.Items.CreateAllWardrobe();
        Hub.RoomMng.Modes.ClickOnBttnArr(what);
        // Turns the page while the panel is hidden, so that EDAll(true) brings it back on the
        // stickers.
        GoTo(StickerPage);
        PlaySound(UiSound.Confirm);
    }

    void Pay(LevelSlot slot, int coins, int flying)
    {
        // Goes off before the payment, so a second press cannot pay twice.
        slot.Collect.Interactable = false;
        CoinManager.instance.AdCoins(coins);
        Hub.UiMng.CallCoinDiamond(flying, null, RewardKind.Coins, null);
        Sparkle();
    }

    void ShowSlot(int i)
    {
        foreach (var slot in ListOfClasses) slot.EDSlot(false);
        // NoPage hides every slot and leaves Class as it was, so Slot still has a valid index.
        if (i < 0) return;
        Class = i;
        Slot.EDSlot(true);
        if (i == LevelPage) return;
        MainTutorialManager.First?.GoToStep(TutorialSteps.PresentOpened);
        Sparkle();
    }

    void ReturnToTutorial()
    {
        if (!Ads.AnyTutorial) return;
        UIManager.Release(Node);
        // Without a first tutorial, the one running is the second.
        if (MainTutorialManager.First is not { } tutorial)
        {
            // The birthday has left the player in the living room, off the second tutorial's path.
            MainTutorialManager.instance.ResumeSecond();
            return;
        }
        tutorial.EDSkipBttn(true);
        Hub.RoomMng.GoToBed();
        LevelBttnBool = false;
        tutorial.GoToStep(TutorialSteps.LevelCollected);
    }

    // Beside the panel rather than in it, so that the last burst outlives it.
    void Sparkle() => Part = Effects.Burst(PartClick, Node.Parent!);
}
