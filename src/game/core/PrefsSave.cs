namespace Miso.Game;

/// <summary>The player's settings, and the flags that must outlive a change of scene.</summary>
public sealed class PrefsSave : Behaviour
{
    public const string LanguageKey = "Language", LanguageIndexKey = "LangCounter", LanguageChosenKey = "IsSelectLang";
    public const string NameKey = "NameOfChar", NotificationsKey = "Notifications", InjuryKey = "IsInjury";

    const string DefaultLanguage = "en";
    const string DefaultName = "Miso";

    static bool switchesLoaded;

    /// <summary>Sound effects are on.</summary>
    public static bool Fx { get; set; } = true;

    /// <summary>Music is on.</summary>
    public static bool Sound { get; set; } = true;

    public static bool Notifications { get; set; } = true;
    public static string Language { get; set; } = DefaultLanguage;
    public static string NameOfChar { get; set; } = DefaultName;

    /// <summary>The injury that the doctor treats, 0 for none: the stored one, or on a visit from the globe a complaint made up for it.</summary>
    public static int IsInjury { get; set; }

    /// <summary>The injury that the cat really has, which a visit for a made-up complaint leaves alone.</summary>
    public static int StoredInjury => Store.Int(InjuryKey);

    /// <summary>The sticker that the album opens on.</summary>
    public static int CurrentSticker { get; set; }

    /// <summary>The album was opened from a locked item, and closing it goes back there.</summary>
    public static bool ClickOnLocked { get; set; }

    /// <summary>A full-screen game was started from the home.</summary>
    public static bool CalledGame { get; set; }

    /// <summary>The current activity was chosen on the globe, and closing it goes back there.</summary>
    public static bool CalledFromMapNew { get; set; }

    /// <summary>The player left the globe for a destination, so the globe plays its return.</summary>
    public static bool MapSecondTime { get; set; }

    /// <summary>For the scenes before the home, which make sounds before the settings holder has started.</summary>
    public static void LoadSwitchesOnce()
    {
        if (!switchesLoaded) LoadSwitches();
    }

    public static void SetFx(bool on)
    {
        Store.Set("Fx", Fx = on);
        Store.Save();
        SoundManager.Live?.SetFXMixer();
    }

    public static void SetSound(bool on)
    {
        Store.Set("Sound", Sound = on);
        Store.Save();
        SoundManager.Live?.SetBgMixer();
    }

    protected override void Start()
    {
        IsInjury = StoredInjury;
        Language = Store.Text(LanguageKey, DefaultLanguage);
        NameOfChar = Store.Text(NameKey, DefaultName);
        LoadSwitches();
        SoundManager.instance.SetFXMixer();
        SoundManager.instance.SetBgMixer();
    }

    static void LoadSwitches()
    {
        switchesLoaded = true;
        Fx = Store.Int("Fx", 1) != 0;
        Sound = Store.Int("Sound", 1) != 0;
        Notifications = Store.Int(NotificationsKey, 1) != 0;
    }
}
