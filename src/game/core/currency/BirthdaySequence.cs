namespace Miso.Game;

/// <summary>Leads from a level-up into the birthday's scene, and home again when the cat's clip says that the party is over.</summary>
public sealed class BirthdaySequence : Behaviour
{
    const float PauseSeconds = 1, FlashCoversAfter = 0.2f;

    static MainManager Hub => MainManager.instance;

    public void Begin()
    {
        if (!UIManager.IsFree) return;
        if (Scenes.IsLoaded(SceneNames.Birthday)) UIManager.HoldWhile(StateUI.InUI, SceneNames.Birthday);
        else Run(Arrive());
    }

    public void End()
    {
        Scenes.Unload(SceneNames.Birthday);
        SoundManager.instance.SetFloat(0, 0);
        UIManager.Release(SceneNames.Birthday);
        UIManager.Release(Node);
        Hub.CharMng.SetAnimator(CatSet.Home);
        Hub.RoomMng.GoToRoom(Rooms.Living);
        Hub.CharMng.SetAddOnTex(Overlay.None);
        if (Ads.AnyTutorial) Hub.UiMng.CallLevelPanel();
        CoinManager.CloseBirhtday = true;
        Hub.RoomMng.FirstTimeMoneyED(true);
    }

    // The sequence holds the home from the level-up until the party's scene holds it.
    IEnumerable<Wait> Arrive()
    {
        UIManager.Hold(StateUI.Birthday, Node);
        CoinManager.ShowBirthDay = false;
        SoundManager.instance.PlayUI2(UiSound2.LevelUp, 0.7f, 0);
        yield return Wait.RealSeconds(PauseSeconds);

        // The shop can be opened in any state, and the party must not play out of sight beneath it.
        while (CoinManager.InShop) yield return Wait.Frame;
        CoinManager.instance.CallBlack();
        yield return Wait.RealSeconds(FlashCoversAfter);

        Scenes.Add(SceneNames.Birthday);
        Hub.RoomMng.DisableRooms();
        Hub.CloudsMng.RemoveClouds();
        Hub.CharMng.GoToRoom(Placement.Birthday);
        Hub.CharMng.SetAnimator(CatSet.Birthday);
        CoinManager.instance.LevelBttnED(false);
        SoundManager.instance.PlayBG(Music.Birthday, 0.7f, 0);
        if (Ads.AnyTutorial) MainTutorialManager.instance.StandAside();
        UIManager.HoldWhile(StateUI.InUI, SceneNames.Birthday);
        UIManager.Release(Node);
    }
}
