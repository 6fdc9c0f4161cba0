namespace Miso.Game;

/// <summary>The toilet and the bath both borrow the cat from the home, without its things on, and give it back.</summary>
static class CloseUp
{
    static MainManager Hub => MainManager.instance;

    public static void Enter(int set, int placement)
    {
        Dress(set, atHome: false);
        Hub.CharMng.GoToRoom(placement);
    }

    /// <summary>The return to the room then stands the cat in its place.</summary>
    public static void Leave() => Dress(CatSet.Home, atHome: true);

    static void Dress(int set, bool atHome)
    {
        Hub.CamControl.SetCameraMain(atHome);
        Hub.RoomMng.EDHud(atHome);
        Hub.CharMng.SetAnimator(set);
        Hub.CharMng.EDAssetCharacter(atHome);
        Hub.CharMng.EDShadow(atHome);
    }
}
