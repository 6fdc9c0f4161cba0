/*
 * Switches the home into and out of decorating and dressing. Both modes pass through ShowControls,
 * which swaps the room's controls and moves the camera, and through Occupy and Release, which take
 * and give back the UIManager hold. While a mode holds the home, RoomManager.GoToRoom does not
 * change rooms, so the wardrobe is entered before Occupy and left after Release. Choosing a tab
 * opens the carousel on that class and rebuilds the room or outfit from the stored selections.
 */
namespace Miso.Game;

/// <summary>The two modes in which the player changes things: decorating a room, and dressing the cat in the wardrobe.</summary>
public sealed class DecorationModes(RoomManager home)
{
    /// <summary>The class tab chosen last, in whichever room.</summary>
    public static int ClassSelected { get; private set; }

    public ChangeItems ChangeItemHolder { get; set; } = null!;

    // The controls of the mode on show, which hold the home while they are shown.
    Node? modeControls;

    static MainManager Hub => MainManager.instance;
    Room Current => home.Rooms[RoomManager.CurrentRoom];

    /// <summary>
    /// Only entering needs a free home; on leaving, the mode's own hold is still in place.
    /// </summary>
    public void GoToArr(bool enter)
    {
        if (enter && !UIManager.IsFree) return;
        ShowControls(Current, enter);
        if (enter) BeginDecorating();
        else EndDecorating();
        home.EDGifts(false);
    }

    public void WardrobeED(bool enter)
    {
        if (ValueManager.IsSleeping) return;
        if (enter) EnterWardrobe();
        else LeaveWardrobe();
    }

    /// <summary>Opens the carousel on a class of the current room.</summary>
    public void ClickOnBttnArr(int what)
    {
        // All tabs are freed first, so that only the chosen one ends up disabled.
        EnableArrBttns();
        Current.ButtonsRoom[what].Interactable = false;
        // Must be set before ClickOnWardIcon, which reads it to decide which clothes to take off.
        ClassSelected = what;
        ChangeItemHolder.SetSelectedAsset(Current.Asset!, what);
        ChangeItemHolder.Node.Show();
        if (RoomManager.CurrentRoom == Rooms.Wardrobe) home.Items.ClickOnWardIcon();
        else home.Items.CreateAllAsetsRoom(RoomItems.CurrentRoom);
        home.PlayUI(UiSound.Confirm);
    }

    public void EnableArrBttns()
    {
        foreach (var tab in Current.ButtonsRoom) tab.Interactable = true;
    }

    void BeginDecorating()
    {
        home.Character.DisableChar();
        Hub.CloudsMng.RemoveClouds();
        Occupy(StateUI.Arrang);
        home.PlayUI(UiSound.Open);
        home.EDBlinkEff(false);
        home.DisableLights();
        Hub.ShowSeasons(false);
    }

    void EndDecorating()
    {
        Release();
        home.Items.CreateAllAsetsRoom(RoomItems.CurrentRoom);
        // Brings back the cat hidden by BeginDecorating, unless it sleeps outside the bedroom.
        home.PlaceCat();
        home.Character.CheckIddleState(0, true);
        home.EDBlinkEff(true);
        home.SetLights();
        Hub.ShowSeasons(true);
        StickerMainManager.Live?.ComeBack();
    }

    void EnterWardrobe()
    {
        if (!UIManager.IsFree) return;
        // Going first makes Current the wardrobe, whose controls are then shown and held; LastRoom
        // keeps the room to return to.
        home.GoToRoom(Rooms.Wardrobe);

        // The room change may have begun a birthday that was due.
        if (!UIManager.IsFree) return;
        ShowControls(Current, true);
        Occupy(StateUI.Ward);
        home.Character.SetAnimator(CatSet.Wardrobe);
    }

    void LeaveWardrobe()
    {
        ShowControls(home.Rooms[Rooms.Wardrobe], false);
        // Puts back the stored outfit, since a tab may have reset rival classes to item 0.
        home.Items.CreateAllWardrobe();
        Release();
        home.Character.SetAnimator(CatSet.Home);
        home.GoToRoom(RoomManager.LastRoom);
        LevelPanel.Open?.EDAll(true);
        StickerMainManager.Live?.ComeBack();
    }

    void ShowControls(Room room, bool changing)
    {
        room.EnterArrangment(changing);
        ChangeItemHolder.Node.Hide();
        home.EDHud(!changing);
        EnableArrBttns();
        Hub.CamControl.Zoom(!changing);
        Hub.CamControl.Dip(changing);
    }

    void Occupy(StateUI mode)
    {
        modeControls = Current.ListOfCanvas[1];
        UIManager.Hold(mode, modeControls);
        CoinManager.instance.LevelBttnED(false);
        Hub.UiMng.DoctorIconED(false);
        home.Character.EDAssets(CharacterManager.NoProp);
    }

    void Release()
    {
        // Uses the remembered node rather than Current, and a second call releases nothing.
        if (modeControls is not null) UIManager.Release(modeControls);
        modeControls = null;
        CoinManager.instance.LevelBttnED(true);
        Hub.UiMng.DoctorIconED(PrefsSave.IsInjury > Injuries.None);
        Hub.UiMng.InfoAbautStickerLockWard.Hide();
        home.PlayUI(UiSound.Close);
    }
}
