namespace Miso.Game;

/// <summary>A reward that a video multiplies: a needle sweeps over a dial, and the video button stops it.</summary>
public abstract class NeedlePanel : Behaviour
{
    public const float FourfoldWithin = 18, ThreefoldWithin = 47;

    public Node DoubleButton { get; set; } = null!;

    /// <summary>Shown beside the video button.</summary>
    public Node CollectButton { get; set; } = null!;

    /// <summary>Shown alone when no video is ready.</summary>
    public Node CollectNoVWBttn { get; set; } = null!;

    /// <summary>The needle's sweep; its node is the whole dial.</summary>
    public Animator Slider { get; set; } = null!;
    public Node Rotator { get; set; } = null!;

    /// <summary>Whichever collect button is on show, or none while the offer is still checked or the reward flies.</summary>
    public Node? CollectOnShow => CollectNoVWBttn.Active ? CollectNoVWBttn : CollectButton.Active ? CollectButton : null;

    /// <summary>Fills the dial's place when there is no video to offer.</summary>
    public Node Treasure { get; set; } = null!;
    public Label MultiplyText { get; set; } = null!;
    public Node Particle { get; set; } = null!;
    public int Multi { get; private set; } = 1;

    /// <summary>Where the needle was stopped, from -180 to 180 degrees.</summary>
    public float currentRotation { get; private set; }

    /// <summary>This showing's reward is in the store; whatever follows is only a show.</summary>
    public bool Paid { get; private set; }

    protected abstract string VideoKey { get; }

    /// <summary>How a multiplier is written, on the dial's segments as on its hub.</summary>
    public static string Sign(int multiplier) => TextManager.Format("REWARD_TIMES", multiplier);

    public static int MultiplierAt(float degrees) => MathF.Abs(Signed(degrees)) switch { <= FourfoldWithin => 4, <= ThreefoldWithin => 3, _ => 2 };

    public void WVReward()
    {
        if (Paid || !Ads.IHaveWW) return;
        Slider.Speed = 0;
        currentRotation = Signed(Rotator.Angle);
        Ads.ShowVideo(VideoKey);
    }

    public void CollectWVReward() => Collect(MultiplierAt(currentRotation));

    public void SetMultiText(string text) => MultiplyText.Text = text;

    /// <summary>Pays at once, so that leaving in the middle of the show loses nothing. False if it had been paid already.</summary>
    protected bool Collect(int multiplier)
    {
        if (Paid || !Node.Shown) return false;
        Settle(multiplier);
        StopRoutines();
        HideButtons();
        Slider.Speed = 0;
        SetMultiText(Sign(Multi));
        ShowAmounts();
        Particle.Show();
        SoundManager.instance.PlayUI2(UiSound2.CoinShower, 0.7f, 0);
        Run(Celebrate());
        return true;
    }

    protected void Settle(int multiplier)
    {
        (Paid, Multi) = (true, multiplier);
        Pay();
    }

    /// <summary>Credits <see cref="Multi"/> times the reward.</summary>
    protected abstract void Pay();

    protected abstract void ShowAmounts();

    protected abstract IEnumerable<Wait> Celebrate();

    protected override void OnEnable()
    {
        (Paid, Multi, currentRotation) = (false, 1, 0);
        ShowAmounts();
        HideButtons();
        Particle.Hide();
        ShowDial(Ads.IHaveWW);
        Run(VideoOffer.Check(Offer));
    }

    // The sign is read from the needle itself, so what the player sees is what the video pays.
    protected override void LateUpdate()
    {
        if (!Paid) SetMultiText(Sign(MultiplierAt(Rotator.Angle)));
        DoubleButton.Get<Button>().Interactable = Ads.IHaveWW;
    }

    static float Signed(float degrees) => MathF.IEEERemainder(degrees, 360);

    void Offer(bool video)
    {
        DoubleButton.Active = CollectButton.Active = video;
        CollectNoVWBttn.Active = !video;
        ShowDial(video);
    }

    void ShowDial(bool shown)
    {
        (Slider.Node.Active, Treasure.Active) = (shown, !shown);
        Slider.Speed = 1;
    }

    void HideButtons() => DoubleButton.Active = CollectButton.Active = CollectNoVWBttn.Active = false;
}
