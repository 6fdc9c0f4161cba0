/*
 * Carries out what the player does in the bath and holds the state that soap, foam and shower
 * share. A click on a soap reaches ClickOnSoap, which either selects the soap or opens the price
 * panel, and both ways of paying end in BuyDirect. Soap and foam call back here to switch the
 * foam's colliders, and the shower to pay out coins. CurrentSoap and Temp are static and outlive
 * the scene, while the settable members must be filled before Start, because GetOnStart reads
 * them.
 */
namespace Miso.Game;

/// <summary>The bath: its shelf of soaps, the foam on the cat, and the way in and out.</summary>
public sealed class BathroomManager : Singleton<BathroomManager>, IBackKey
{
    public const string Resting = "Bathroom_Iddle";
    public const float Snappy = 0.01f;
    /// <summary>What a wash pays, drawn anew each time.</summary>
    public const int FewestCoins = 5, MostCoins = 9;
    const float PanelExitSeconds = 0.3f;
    /// <summary>
    /// closed lets Close run once only, though the button, the back key and the end of the
    /// tutorial's shower can each ask for it. panelLeaving is true while the panel plays its exit.
    /// </summary>
    bool closed, panelLeaving;

    /// <summary>The soap in use; it is remembered from one bath to the next.</summary>
    public static int CurrentSoap { get; private set; }
    public static Colour CurrentColor => instance.SoapAsset.SoapList[CurrentSoap].ColorOfMaterial;

    /// <summary>The water's temperature, which <see cref="Water.At"/> divides into bands.</summary>
    public static float Temp { get; private set; }

    public required SoapScriptable SoapAsset { get; init; }
    public required IReadOnlyList<Bubble> ListOfBubbles { get; init; }
    public required ShowerControl Shower { get; init; }

    /// <summary>Where the coins fly from.</summary>
    public required Node CanvasTransform { get; init; }

    public IReadOnlyList<SoapHolder> ListofSoap { get; set; } = null!;
    public Slider TempSlider { get; set; } = null!;
    public Animator SoapPanel { get; set; } = null!;
    public Image ImgToSet { get; set; } = null!;
    public Label PriceToSet { get; set; } = null!;

    /// <summary>What the first tutorial hides.</summary>
    public TutStep DisableAssets { get; set; } = null!;

    public int ClickedSoap { get; private set; }
    public bool PanelEnabled => SoapPanel.Node.Active;

    /// <summary>The soap that everyone owns.</summary>
    public Node FirstSoap => ListofSoap.First(holder => holder.CountBuy == 0).SoapControl.Node;

    static MainManager Hub => MainManager.instance;
    static CharacterManager Cat => Hub.CharMng;
    static SoundManager Sounds => SoundManager.instance;

    public void Close()
    {
        if (closed) return;
        closed = true;
        MainTutorialManager.First?.EDSkipBttn(true);
        // The flag is static and the cat belongs to the main manager, so leaving while frozen
        // would carry the frost out of the bath.
        if (ValueManager.IsFreezed) Cat.SetAddOnTex(Overlay.None);
        ValueManager.IsFreezed = false;
        CloseUp.Leave();
        Hub.RoomMng.GoToBathroom(false);
    }

    public void LRSoaps(bool i)
    {
        foreach (var holder in ListofSoap) holder.Step(i ? 1 : -1);
        Sounds.PlayUI(UiSound.Confirm);
        Sounds.PlayUI(UiSound.Slide, 0.2f, 0.1f);
    }

    public void ClickOnSoap(int i)
    {
        if (PanelEnabled || ValueManager.IsFreezed) return;
        ClickedSoap = i;
        if (SoapScriptable.IsOwned(i)) SelectSoap(i);
        else EDSoapPanel(true);
    }

    public void SelectSoap(int i)
    {
        CurrentSoap = i;
        Sounds.PlayUI(UiSound.Confirm);
    }

    public void EDSoapPanel(bool i)
    {
        // The panel's node stays active for the 0.3 seconds of its exit, so PanelEnabled is still
        // true then; without panelLeaving a second tap would start a second ClosePanel.
        if (i == PanelEnabled || panelLeaving) return;
        if (i) OpenPanel();
        else Run(ClosePanel());
    }

    /// <summary>The panel's button.</summary>
    public void BuySoap()
    {
        BuyDirect(ClickedSoap);
        // BuyDirect reports nothing, so ownership tells whether the purchase went through; if it
        // did not, the panel stays open.
        if (SoapScriptable.IsOwned(ClickedSoap)) EDSoapPanel(false);
    }

    public void BuyDirect(int i)
    {
        // Ownership is tested first, so a soap already owned is not charged again. The price goes
        // in as a negative amount, and a refusal leaves the soap unbought.
        if (SoapScriptable.IsOwned(i) || !CoinManager.instance.Add(RewardKind.Coins, -SoapAsset.SoapList[i].Price)) return;
        SoapScriptable.Own(i);
        Store.Save();
        SelectSoap(i);
        CheckAllSoaps();
        Ads.Flurry2("SOAPS", $"Buyed_{i}");
        Sounds.PlayUI(UiSound.Unlock);
    }

    public void CheckAllSoaps()
    {
        foreach (var holder in ListofSoap) holder.Check();
    }

    public void SetTemp() => Temp = TempSlider.Value;
    public void EDTempSlider(bool i) => TempSlider.Node.Active = i;
    public void EDShower(bool i) => Shower.Node.Parent!.Active = i;
    public void Frozen(bool i) => Shower.FrozenSet(i);

    /// <summary>There is foam on the cat.</summary>
    public bool CheckBubbles() => ListOfBubbles.Any(bubble => bubble.ISSoap);

    public void EDCollBubblesAll(bool i)
    {
        foreach (var bubble in ListOfBubbles) bubble.CurrentColl.Enabled = i;
    }

    public void DisableAllNotVisibleColl()
    {
        // This can only switch colliders off: foam keeps its own for the water to hit, and bare
        // spots wait until a soap is next picked up.
        foreach (var bubble in ListOfBubbles) bubble.CurrentColl.Enabled &= bubble.ISSoap;
    }

    /// <summary>The cat shakes all the foam off.</summary>
    public void ClickOnBubbles()
    {
        if (ValueManager.IsFreezed) return;
        foreach (var bubble in ListOfBubbles) bubble.WashAway();
        EDCollBubblesAll(false);
        Cat.PlayAnim(Water.Warm.End, Snappy);
    }

    public void TapHead()
    {
        if (ValueManager.IsFreezed) Frozen(false);
        else if (CheckBubbles()) ClickOnBubbles();
        else Cat.PlayAnim("Head0", Snappy);
    }

    public void CollectCoins()
    {
        int coins = Rng.Range(FewestCoins, MostCoins + 1);
        CoinManager.instance.AdCoins(coins);
        Hub.UiMng.CallCoinDiamond(coins, null, RewardKind.Coins, CanvasTransform);
    }

    protected override void Start() => GetOnStart();

    public bool Back()
    {
        if (PanelEnabled) EDSoapPanel(false);
        else if (!Ads.IsTutorial) Close();
        return true;
    }

    void GetOnStart()
    {
        CloseUp.Enter(CatSet.Bathroom, Placement.Bath);
        // The first soap is free, and has to be owned before CheckAllSoaps reads ownership.
        SoapScriptable.Own(0);
        Store.Save();
        // Temp may still hold the last visit's value, so it is taken from the new slider, which
        // starts at 1.5, in the warm band.
        SetTemp();
        // In the tutorial the shower stays hidden until a soap is let go with foam on the cat.
        EDShower(!Ads.IsTutorial);
        DisableAssets.SetED(!Ads.IsTutorial);
        MainTutorialManager.First?.StepSoap();
        CheckAllSoaps();
        Sounds.PlayUI2(UiSound2.Bath);
    }

    void OpenPanel()
    {
        var soap = SoapAsset.SoapList[ClickedSoap];
        ImgToSet.Picture = soap.SpriteOfSoap;
        PriceToSet.Show(soap.Price);
        SoapPanel.Node.Show();
        Sounds.PlayUI(UiSound.PanelWhoosh);
    }

    IEnumerable<Wait> ClosePanel()
    {
        panelLeaving = true;
        SoapPanel.Play("Exit");
        yield return Wait.Seconds(PanelExitSeconds);
        SoapPanel.Node.Hide();
        panelLeaving = false;
    }
}
