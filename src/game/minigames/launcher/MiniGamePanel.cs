/*
 * Starts the picked game or closes back to the home, with CallMini and Called barring either
 * action once one is under way.
 */
namespace Miso.Game;

/// <summary>The launcher: the home's panel from which the player starts a mini-game.</summary>
public sealed class MiniGamePanel : BasePanel
{
    /// <summary>
    /// Set by the first pick and not cleared here, so a second tap neither launches another game
    /// nor closes the panel.
    /// </summary>
    bool CallMini;

    /// <summary>
    /// In tile order, since a tile passes its own index.
    /// </summary>
    public required IReadOnlyList<ClassMini> ListOfGames { get; init; }

    public void GoToMiniGame(int index)
    {
        if (CallMini || Called) return;
        CallMini = true;
        ListOfGames[index].Launch();
        PlaySound(UiSound.Leap);
        Ads.Flurry3("Minigame", "Enter", ListOfGames[index].NameOfGame);
    }

    public override void ClosePanel()
    {
        if (CallMini || Called) return;
        ExitPanel();
        Ads.ShowInterstitial();
        PrefsSave.CalledGame = false;
        UIManager.Release(Node);
        if (PrefsSave.CalledFromMapNew) MainManager.instance.RoomMng.GoToRoom(Rooms.Globe);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayEntrySounds();
    }
}
