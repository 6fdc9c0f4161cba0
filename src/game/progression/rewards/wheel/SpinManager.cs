namespace Miso.Game;

/// <summary>
/// The prize wheel: one spin and one prize each time it is opened. A spin or a prize that the game was closed on is kept for the next start,
/// and a spin that the wheel was closed on is kept behind the room's gift.
/// </summary>
public sealed class SpinManager : Behaviour, IBackKey
{
    public const float TopSpeed = 3, ShortestRun = 0.45f, LongestRun = 1.54f;

    // Holds "spin" from the opening on, then the prize as "coin:50" once the arrow has chosen it, until the prize is taken,
    // or "kept" once the wheel has been closed before its spin.
    const string OwedKey = "WheelPrize", OwedSpin = "spin", KeptSpin = "kept";

    const int MostIcons = 10;
    const float Standstill = 0.01f, ArrowEasing = 20, ArrowDelay = 0.3f, ShowSeconds = 1.5f;

    public static bool IsSpinned { get; private set; }

    /// <summary>The wheel is slowing down.</summary>
    public static bool CanStartStop { get; private set; }

    /// <summary>The arrow has yet to be switched on.</summary>
    public static bool CanTrigger { get; private set; }

    public Node SpinButton { get; set; } = null!;

    /// <summary>Its speed is the wheel's.</summary>
    public required Animator Spinner { get; init; }

    /// <summary>The ratchet.</summary>
    public required SoundSource AudioSrc { get; init; }
    public Node Arrow { get; set; } = null!;
    public required BoxCollider2D ColliderArrow { get; init; }
    public Node CoinGet { get; set; } = null!;
    public Node DiamondGet { get; set; } = null!;
    public Node PotionGet { get; set; } = null!;
    public Label CoinText { get; set; } = null!;
    public Label DiamondText { get; set; } = null!;
    public Image ImgPotion { get; set; } = null!;

    /// <summary>The energy potion and the happiness potion.</summary>
    public required IReadOnlyList<Picture> SprtForPotion { get; init; }

    /// <summary>The cards of the coins, the diamonds and the potion.</summary>
    public List<Animator> ListAnimators { get; } = [];

    /// <summary>By card. The potion's has none, since a video would not double it.</summary>
    public List<Node> WVDoubleBttns { get; } = [];

    /// <summary>The prize that was hit; null until the wheel has stopped.</summary>
    public string? Whatx { get; private set; }
    public int Howmuchx { get; private set; }

    /// <summary>The prize has been taken.</summary>
    public bool CalledExit { get; private set; }

    // The back key came while the wheel turned: it closes once the wheel has chosen, as it would close on the prize.
    bool closesOnPrize;

    static UIManager Ui => MainManager.instance.UiMng;

    /// <summary>The wheel has been set turning and has not chosen its prize yet.</summary>
    public bool Turning => IsSpinned && Whatx is null;

    /// <summary>The game was closed on an open wheel.</summary>
    public static bool Owed => Store.Has(OwedKey) && !HasKeptSpin;

    /// <summary>The wheel was closed before its spin, which the gift gives back without a video.</summary>
    public static bool HasKeptSpin => Store.Text(OwedKey) == KeptSpin;

    // The arrow and the prizes go round with the disc.
    IEnumerable<CurrectSpinClass> Sectors => Spinner.Node.Beneath<CurrectSpinClass>();

    public void Spin()
    {
        if (IsSpinned) return;
        IsSpinned = true;
        SpinButton.Hide();
        SetSpeed(TopSpeed);
        AudioSrc.Play();
        AfterReal(Rng.Range(ShortestRun, LongestRun), () => CanStartStop = true);
        SoundManager.instance.PlayUI(UiSound.Success, 0.7f, 0);
    }

    public void PanelGetED(string what, int howmuch)
    {
        (Whatx, Howmuchx) = (what, howmuch);
        if (!CalledExit) Owe($"{what}:{howmuch}");
        CoinText.Text = DiamondText.Text = $"×{howmuch}";
        ImgPotion.Picture = SprtForPotion[what == CurrectSpinClass.HappinessPotion ? 1 : 0];
        // The prize is chosen and kept at once, but one that comes up while a shop lies over the wheel waits to show until the wheel is on top
        // again, rather than popping up beneath the shop.
        if (OpenStack.Covers(Node)) Run(ShowWhenUncovered());
        else ShowPrize();
    }

    IEnumerable<Wait> ShowWhenUncovered()
    {
        yield return Wait.Until(() => !OpenStack.Covers(Node));
        ShowPrize();
    }

    void ShowPrize()
    {
        if (Whatx is not { } what) return;
        SoundManager.instance.PlayUI(UiSound.Reward, 0.7f, 0);
        if (closesOnPrize && !CalledExit) After(0, CloseOnPrize);
        CoinGet.Active = what == CurrectSpinClass.Coin;
        DiamondGet.Active = what == CurrectSpinClass.Diamond;
        PotionGet.Active = what is CurrectSpinClass.EnergyPotion or CurrectSpinClass.HappinessPotion;
    }

    /// <summary>Unwraps a prize.</summary>
    public void ClickOnCard(int i)
    {
        if (ListAnimators[i].State == "1") return;
        ListAnimators[i].Play("1");
        OfferDouble();
        SoundManager.instance.PlayUI2(UiSound2.GiftOpen, 0.7f, 0);
    }

    public void WVCall()
    {
        if (CalledExit || !Ads.IHaveWW) return;
        WVDoubleBttns.SetActive(false);
        Ui.CallOnVideoEnd = CollectVideo;
        Ads.ShowVideo("DoubleSpinner");
    }

    public void CallExit() => Take(1);

    public void CollectVideo() => Take(2);

    /// <summary>
    /// The back key takes the prize and closes the wheel. A turning wheel is not stopped, or its prize could be chosen by the moment of the key: it
    /// turns on to where it would have come to rest, pays what the arrow chose there and then closes.
    /// </summary>
    public bool Back()
    {
        if (Turning) closesOnPrize = true;
        else Ui.EDSpinner(false);
        return true;
    }

    /// <summary>The wheel is closed before its spin has chosen, which was paid for and waits until it is used.</summary>
    public void KeepSpin()
    {
        if (Whatx is null) Owe(KeptSpin);
    }

    /// <summary>Brings back what the game was closed on: the spin, or the prize with the wheel turned to it.</summary>
    public void RestoreOwed()
    {
        if (Store.Text(OwedKey).Split(':') is not [var what, var amount] || !int.TryParse(amount, out int howmuch)) return;
        IsSpinned = true;
        (CanTrigger, Spinner.Enabled) = (false, false);
        SpinButton.Hide();
        if (Sectors.FirstOrDefault(sector => sector.WhatGot == what && sector.HowMuch == howmuch)?.Node.Parent is { } won) Spinner.Node.Angle = -won.Angle;
        PanelGetED(what, howmuch);
    }

    protected override void OnEnable()
    {
        Ads.CurrentEvent = Activities.Wheel;
        (CanTrigger, IsSpinned, CanStartStop, CalledExit, Whatx, closesOnPrize) = (true, false, false, false, null, false);
        (ColliderArrow.Enabled, Spinner.Enabled, Spinner.Speed) = (false, true, 0);
        AudioSrc.Stop();
        AudioSrc.Pitch = 1;
        SpinButton.Show();
        CoinGet.Active = DiamondGet.Active = PotionGet.Active = false;
        WVDoubleBttns.SetActive(false);
        if (!Owed) Owe(OwedSpin);
    }

    // Timed calls outlive the hiding, and would reach into the next opening.
    protected override void OnDisable()
    {
        CancelCalls();
        Ads.CurrentEvent = Ads.None;
    }

    protected override void Update()
    {
        if (!IsSpinned) return;
        OfferDouble();
        if (CanStartStop) SlowDown();
        else Arrow.Angle = float.Lerp(Arrow.Angle, 0, MathF.Min(1, ArrowEasing * Time.Delta));

        if (Spinner.Enabled || !CanTrigger) return;
        CanTrigger = false;
        After(ArrowDelay, EnableColl);
    }

    void SlowDown()
    {
        if (Spinner.Speed > Standstill)
        {
            SetSpeed(MathF.Max(0, Spinner.Speed - Time.Delta));
            return;
        }

        SetSpeed(0);
        AudioSrc.Stop();
        CanStartStop = Spinner.Enabled = false;
    }

    // A video may come ready at any time while the prize is on show.
    void OfferDouble()
    {
        for (int card = 0; card < WVDoubleBttns.Count; card++)
        {
            bool unwrapped = ListAnimators[card].Node.Shown && ListAnimators[card].State == "1";
            WVDoubleBttns[card].Active = unwrapped && Ads.IHaveWW && !CalledExit;
        }
    }

    void SetSpeed(float speed) => Spinner.Speed = AudioSrc.Pitch = speed;

    void CloseOnPrize() => Ui.EDSpinner(false);

    void EnableColl() => ColliderArrow.Enabled = true;

    static void Owe(string what)
    {
        Store.Set(OwedKey, what);
        Store.Save();
    }

    // The prize is paid at once, so that leaving in the middle of the show loses nothing.
    void Take(int factor)
    {
        if (CalledExit || Whatx is not { } prize) return;
        CalledExit = true;
        PanelGetED(prize, factor * Howmuchx);
        WVDoubleBttns.SetActive(false);

        // By the prize, not by its card, which may still wait to show.
        bool potion = prize is CurrectSpinClass.EnergyPotion or CurrectSpinClass.HappinessPotion;
        if (potion) Stock(prize == CurrectSpinClass.EnergyPotion ? FoodIds.EnergyPotion : FoodIds.HappyPotion);
        else Pay(prize == CurrectSpinClass.Diamond ? RewardKind.Diamonds : RewardKind.Coins);
        Store.Delete(OwedKey);
        Store.Save();
        EventManager.instance.CheckAllEvents(Activities.Wheel, 1);
        Run(CloseAfterShow(potion ? 0 : ShowSeconds));
    }

    // The wheel leaves once its prize has been seen, and not from beneath a shop that the player opened over it meanwhile.
    IEnumerable<Wait> CloseAfterShow(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        yield return Wait.Until(() => !OpenStack.Covers(Node));
        Ui.EDSpinner(false);
    }

    void Pay(int kind)
    {
        CoinManager.instance.Add(kind, Howmuchx);
        Ui.CallCoinDiamond(Math.Min(Howmuchx, MostIcons), null, kind, null);
    }

    static void Stock(int food)
    {
        var kitchen = MainManager.instance.FoodMng;
        kitchen.FoodCollection.BuyElement(food);
        kitchen.CheckFood();
    }
}
