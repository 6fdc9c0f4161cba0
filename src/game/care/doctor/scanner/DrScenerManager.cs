namespace Miso.Game;

/// <summary>The scanner's room: find the injury, bring the right remedy, and wait for it to work.</summary>
public sealed class DrScenerManager : Treatment<DrScenerManager>
{
    public const float ClockSeconds = 8;
    public const int BandageSound = 0, OintmentSound = 1, PillSound = 2, ScannerSound = 3;

    const float BellAfter = 6.7f, BellVolume = 0.5f, NervesWeight = 0.8f;
    const int Coins = 2, NervesLayer = 1, ScannerFinger = 0, ToolFinger = 1;

    bool treated;

    /// <summary>The code that is being treated.</summary>
    public static int WhatIsInjury { get; private set; }

    public static Remedy Remedy => RemedyFor(WhatIsInjury);

    public Node XButton { get; set; } = null!;
    public required Node Clock { get; init; }

    /// <summary>By <see cref="Game.Remedy"/>.</summary>
    public required IReadOnlyList<Node> CaseTools { get; init; }

    /// <summary>By the code less one.</summary>
    public required IReadOnlyList<Node> InjuryPoints { get; init; }

    /// <summary>The cat's bandages, by the code less one.</summary>
    public required IReadOnlyList<Node> Bendes { get; init; }

    /// <summary>What can be seen of the injury without the scanner, by code.</summary>
    public required IReadOnlyDictionary<int, Node> Symptoms { get; init; }

    public required Node ToolForInjury { get; init; }

    /// <summary>The ointment on the cat.</summary>
    public required Node Mell { get; init; }

    /// <summary>Shows where the ointment belongs.</summary>
    public required Node PointOutside { get; init; }

    public required Node ColliderLip { get; init; }
    public required IReadOnlyList<Sound> ListSound { get; init; }

    public Node InjuryPoint => InjuryPoints[WhatIsInjury - 1];

    protected override IReadOnlyList<Sound> Sounds => ListSound;

    static string HintKey => $"Tutorial_{Remedy}";

    public static Remedy RemedyFor(int code) => code switch { Injuries.Ointment => Remedy.Mell, Injuries.Pill => Remedy.Pill, _ => Remedy.Bend };

    public static void Act(string state, float fade = 0.05f)
    {
        Cat.PlayAnim(state, fade);
        Cat.Anim.SetWeight(NervesLayer, NervesWeight);
    }

    public void InjuryFound()
    {
        ToolForInjury.Show();
        PlaySound(ScannerSound);
        SoundManager.instance.PlayUI2(UiSound2.Notice);
        Act("Scaner_Found");
        if (Store.Flag(HintKey)) return;
        EDFingerTut(ToolFinger);
        Store.Set(HintKey, 1);
        Store.Save();
    }

    /// <summary>Starts the clock, once.</summary>
    public void SpeedUpAfter()
    {
        if (treated) return;
        treated = true;
        EDFingerTut(-1);
        Clock.Show();
        XButton.Hide();
        InjuryPoint.Hide();
        if (Remedy != Remedy.Pill) Act("Scaner_Relief");
        // A timed call, unlike a delayed sound, ends with the scene.
        After(BellAfter, RingBell);
        After(ClockSeconds, Finish);
    }

    protected override void OnEnable()
    {
        WhatIsInjury = PrefsSave.IsInjury;
        Cat.GoToRoom(Placement.Scanner);
        Cat.EDColliders(false, 0);
        Cat.SetAnimator(CatSet.Scanner);
        Cat.EDAssetCharacter(false);
        Cat.EDShadow(false);
        Act("Scaner_Enter");
        Symptoms.GetValueOrDefault(WhatIsInjury)?.Show();
        ToolForInjury.Hide();
        Mell.Hide();
        ColliderLip.Hide();
    }

    protected override void Start()
    {
        CaseTools.ShowOnly((int)Remedy);
        InjuryPoints.ShowOnly(WhatIsInjury - 1);
        if (!Store.Flag(HintKey)) EDFingerTut(ScannerFinger);
    }

    protected override void Leave(bool healed)
    {
        Cat.EDAssetCharacter(true);
        Cat.EDShadow(true);
        if (healed) Cat.PlayAnim("Heald_Iddle", 0);
        DoctorChoiceManager.instance.GoToDrScener(0);
    }

    void RingBell() => SoundManager.instance.PlayUI2(UiSound2.TimerBell, BellVolume);

    void Finish()
    {
        Ads.Flurry2("DOCTOR", "Scanner_Finished");
        Clock.Hide();
        XButton.Show();
        SoundManager.instance.PlayUI2(UiSound2.Healed);
        Heal(Coins);
    }
}
