namespace Miso.Game;

/// <summary>The level path: it stands the cat on the place of the present level and brings that place into view.</summary>
public sealed class LevelMapManager : Behaviour, IBackKey
{
    /// <summary>How much higher each place lies than the one before.</summary>
    public const float Step = 200;

    public const float ExitSeconds = 0.3f;

    const float MusicVolume = 0.6f;

    bool closing;

    public Node Canv { get; set; } = null!;

    /// <summary>The path; child k is the place of level k + 1.</summary>
    public required Node CaseForLevels { get; init; }

    public required Node Character { get; init; }
    public required Label ShowLevelTExt { get; init; }

    /// <summary>Slides the path in and out.</summary>
    public required Animator Page { get; init; }

    public void CloseLevel()
    {
        if (!CoinManager.InLevelMap || closing) return;
        closing = true;
        SoundManager.instance.PlayUI(UiSound.Close);
        SoundManager.instance.StopBG();
        Page.Play("Exit");
        After(ExitSeconds, () => CoinManager.instance.GoToLevelED(false));
    }

    protected override void OnEnable()
    {
        int place = Math.Max(CoinManager.Level - 1, 0);
        Character.Position = CaseForLevels.Children[place].Position;
        CaseForLevels.XY = new(0, CaseForLevels.Y - Step * place);
        SoundManager.instance.PlayBG(Music.LevelPath, MusicVolume);
        ShowLevelTExt.Show(CoinManager.Level);
    }

    public bool Back()
    {
        CloseLevel();
        return true;
    }
}
