namespace Miso.Game;

/// <summary>The player's switches, the pet's name and the language, and the ways to everything that has no place in a room.</summary>
public sealed class SettingsPanel : BasePanel
{
    public const int MorePage = 0, SwitchesPage = 1;
    public const int LinkCoins = 10;

    const float MarkerDelaySeconds = 0.5f;

    public IReadOnlyList<Node> MainCases { get; set; } = null!;
    public SubPage Languages { get; set; } = null!;
    public SubPage Legal { get; set; } = null!;
    public SubPage Community { get; set; } = null!;
    public InputField InputName { get; set; } = null!;
    public Node LeaderBoardBttn { get; set; } = null!;

    /// <summary>A check mark for each of <see cref="ListOfLanguages"/>.</summary>
    public IReadOnlyList<Node> ListOfLights { get; set; } = null!;

    public IReadOnlyList<string> ListOfLanguages { get; } = TextManager.Languages;

    /// <summary>A marker for each community link, shown while its coins are still to collect.</summary>
    public IReadOnlyList<Node> ListCollectCommunity { get; set; } = null!;

    /// <summary>The effects switch: its look when off, then its look when on.</summary>
    public IReadOnlyList<Node> SoundsToggle { get; set; } = null!;

    /// <summary>The music switch, likewise.</summary>
    public IReadOnlyList<Node> FxToggle { get; set; } = null!;

    public IReadOnlyList<Node> NotifToggle { get; set; } = null!;
    public IReadOnlyList<string> LinkList { get; init; } = [];

    /// <summary>A sub-page is open.</summary>
    public bool InOtherPanel => OpenPage is not null;

    /// <summary>The sub-page open over the panel and not on its way out, as the stack has it.</summary>
    public SubPage? OpenPage
    {
        get
        {
            foreach (var opening in OpenStack.TopDown)
            {
                if (!opening.Closing && opening.Root is { } root && root.Descends(Node) && root.TryGet<SubPage>() is { } page) return page;
            }
            return null;
        }
    }

    /// <summary>The language that is marked but not yet saved.</summary>
    public int LangTemp { get; private set; }

    public void FxClick() => FxBool(!PrefsSave.Fx);

    public void SoundClick() => SoundBool(!PrefsSave.Sound);

    public void NotifClick() => NotifBool(!PrefsSave.Notifications);

    public void FxBool(bool on)
    {
        SoundsToggle.ShowOnly(on ? 1 : 0);
        PrefsSave.SetFx(on);
    }

    public void SoundBool(bool on)
    {
        FxToggle.ShowOnly(on ? 1 : 0);
        PrefsSave.SetSound(on);
    }

    public void NotifBool(bool on)
    {
        NotifToggle.ShowOnly(on ? 1 : 0);
        Store.Set(PrefsSave.NotificationsKey, PrefsSave.Notifications = on);
        Store.Save();
    }

    public void SetName()
    {
        if (InputName.Text.Trim() is [_, ..] name)
        {
            Store.Set(PrefsSave.NameKey, PrefsSave.NameOfChar = name);
            Store.Save();
        }

        InputName.Text = PrefsSave.NameOfChar;
    }

    public void GoToCaseMain(int page)
    {
        if (InOtherPanel) return;
        MainCases.ShowOnly(page);
        Languages.Close();
    }

    // The host may have chosen the language, and it leaves "LangCounter" alone; the stored code is what is really in use.
    public void LanguagesED(bool open)
    {
        if (ShowSubPage(Languages, open)) SetLang(Math.Max(0, ListOfLanguages.ToList().IndexOf(Store.Text(PrefsSave.LanguageKey))));
    }

    public void SetLang(int language) => ListOfLights.ShowOnly(LangTemp = language);

    public void SaveLang()
    {
        Store.Set(PrefsSave.LanguageIndexKey, TextManager.CurrentLang = LangTemp);
        Store.Set(PrefsSave.LanguageKey, PrefsSave.Language = ListOfLanguages[LangTemp]);
        Store.Set(PrefsSave.LanguageChosenKey, 1);
        Store.Save();
        TextManager.SetLanguage(TextManager.ResourcePrefix + PrefsSave.Language);
        LanguagesED(false);
    }

    public void LegalED(bool open) => ShowSubPage(Legal, open);

    public void CommunityED(bool open)
    {
        if (ShowSubPage(Community, open)) RefreshMarkers();
    }

    /// <summary>The mark and the coins are stored together, so that closing the panel cannot part them.</summary>
    public void ClickOnCommunity(int link)
    {
        if (Store.Flag(CommunityKey(link))) return;
        Store.Set(CommunityKey(link), 1);
        CoinManager.instance.AdCoins(LinkCoins);
        Store.Save();
        PlaySound(UiSound.Coins);
        AfterReal(MarkerDelaySeconds, RefreshMarkers);
    }

    public void GoToSite(int link) => Host.OpenLink(LinkList[link]);

    public void ClickOnShare() => Ads.Share();

    public void OpenLeaderBoard() => Ads.ShowAllLeaderboard("");

    public void GoToLevelMap()
    {
        if (!Called) CoinManager.instance.GoToLevelED(true);
    }

    /// <summary>Makes way for the rating question, since only one panel may be open.</summary>
    public void GoToRate()
    {
        if (Called) return;
        ExitPanel();
        MainManager.instance.UiMng.ResetStateEvent();
        MainManager.instance.UiMng.CallRate();
    }

    /// <summary>The back key closes the page on top first, and the panel only once none is.</summary>
    public override void ClosePanel()
    {
        if (Called) return;
        PlaySound(UiSound.Close);
        if (OpenPage is { } page) page.Close();
        else ExitPanel();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FxBool(PrefsSave.Fx);
        SoundBool(PrefsSave.Sound);
        NotifBool(PrefsSave.Notifications);
        InputName.Text = PrefsSave.NameOfChar;
        GoToCaseMain(SwitchesPage);
        LeaderBoardBttn.Active = Ads.IsLogin;
    }

    // A name that is still being typed counts when the window closes.
    protected override void OnApplicationQuit() => SetName();

    static string CommunityKey(int link) => $"Community{link}";

    /// <summary>True if the page has just opened.</summary>
    bool ShowSubPage(SubPage page, bool open)
    {
        if (open && InOtherPanel) return false;
        if (open) page.Open();
        else page.Close();
        return open;
    }

    void RefreshMarkers()
    {
        for (int link = 0; link < ListCollectCommunity.Count; link++) ListCollectCommunity[link].Active = !Store.Flag(CommunityKey(link));
    }
}
