/*
 * Runs the visit to the doctor from arrival to the way home. Start seats the cat, sets the doors
 * moving and, after a pause, opens the treatment that the current injury needs as a scene on top
 * of this one. Closing that scene checks the doors again and leads to Exit, at once or after a
 * farewell. PrefsSave.IsInjury decides the treatment throughout, and the left flag lets the visit
 * end just once.
 */
namespace Miso.Game;

/// <summary>The waiting room: it calls the cat into the right treatment, and sends it home afterwards.</summary>
public sealed class DoctorChoiceManager : Singleton<DoctorChoiceManager>, IBackKey
{
    const float ScannerCallsAfter = 2, DentistCallsAfter = 2.5f, ScannerFarewell = 3.3f, DentistFarewell = 2.5f;
    /// <summary>
    /// The two orders are opposite: the dentist has door 0 but finger 1.
    /// </summary>
    const int DentistSide = 0, ScannerSide = 1, ScannerFinger = 0, DentistFinger = 1;

    bool left;

    /// <summary>The dentist's door and the scanner's.</summary>
    public IReadOnlyList<Animator> ListOfAnims { get; set; } = null!;

    public FingerHints FingerTuts { get; set; } = null!;
    public IReadOnlyList<TutStep> Tutorials { get; set; } = null!;

    /// <summary>
    /// This rests on the order of Injuries: whatever lies between None and BadTooth goes to the
    /// scanner, and a value after BadTooth would open neither door.
    /// </summary>
    static bool NeedsScanner => PrefsSave.IsInjury is > Injuries.None and < Injuries.BadTooth;
    static bool NeedsDentist => PrefsSave.IsInjury == Injuries.BadTooth;
    static bool InTreatment => Scenes.IsLoaded(SceneNames.Scanner) || Scenes.IsLoaded(SceneNames.Dentist);

    /// <summary>Stands the cat in the waiting room, where it is not to be poked.</summary>
    public static void SeatPatient()
    {
        var cat = MainManager.instance.CharMng;
        cat.GoToRoom(Placement.WaitingRoom);
        cat.EDColliders(false, 0);
    }

    /// <summary>
    /// 0 closes the scanner; any other number opens it, and only for an injury that needs it.
    /// </summary>
    public void GoToDrScener(int i)
    {
        if (i == 0) CloseTreatment(SceneNames.Scanner, ScannerFarewell);
        else if (NeedsScanner) OpenTreatment(SceneNames.Scanner);
    }

    public void GoToTeeths(int i)
    {
        if (i == 0) CloseTreatment(SceneNames.Dentist, DentistFarewell);
        else if (NeedsDentist) OpenTreatment(SceneNames.Dentist);
    }

    public void GoScener() => GoToDrScener(1);

    public void GoTeeth() => GoToTeeths(1);

    public void Exit()
    {
        // The back key also ends here, so it cannot take the player home from under an open
        // treatment.
        if (left || InTreatment) return;
        left = true;
        // With nothing stored, a complaint that was set just for this visit is cleared. A stored
        // injury is left alone, so an untreated cat goes home still hurt.
        if (PrefsSave.StoredInjury == Injuries.None) CoinManager.instance.SetInjury(Injuries.None);
        var rooms = MainManager.instance.RoomMng;
        rooms.GoToDoctorChoice(false);
        rooms.EDHud(true);
        Ads.Flurry2("DOCTOR", "Ambulance_Exit");
    }

    protected override void Start()
    {
        MainManager.instance.RoomMng.DisableRooms();
        // The globe hides the counters, but the reward's coins fly to them.
        CoinManager.instance.EDCanvas(true);
        SeatPatient();
        CheckTable();
        SoundManager.instance.PlayUI2(UiSound2.Ambulance);
        if (NeedsDentist) After(DentistCallsAfter, GoTeeth);
        else After(ScannerCallsAfter, GoScener);
    }

    public bool Back()
    {
        Exit();
        return true;
    }

    void OpenTreatment(string scene)
    {
        // The delayed call from Start can arrive after the player has opened a door or left, so
        // this keeps a second scene from loading.
        if (left || InTreatment || ValueManager.IsSleeping) return;
        Scenes.Add(scene);
        ResetHints();
        SoundManager.instance.PlayUI(UiSound.Open);
    }

    void CloseTreatment(string scene, float farewell)
    {
        // The unload has to come first, since Exit refuses while a treatment counts as loaded.
        Scenes.Unload(scene);
        CheckTable();
        SoundManager.instance.PlayUI(UiSound.Close);
        // A healed cat stays for the farewell, 2.5 seconds after the dentist; one still injured
        // leaves immediately.
        if (PrefsSave.IsInjury == Injuries.None) After(farewell, Exit);
        else Exit();
    }

    void CheckTable()
    {
        RunDoor(ListOfAnims[DentistSide], NeedsDentist);
        RunDoor(ListOfAnims[ScannerSide], NeedsScanner);
        if (NeedsDentist) HintOnce("Tutorial_GoToTeeth", DentistFinger);
        else if (NeedsScanner) HintOnce("Tutorial_GoToScaner", ScannerFinger);
        else ResetHints();
    }

    static void RunDoor(Animator door, bool runs)
    {
        door.Enabled = runs;
        // Switching the animator off would leave the door stopped in mid-movement, so it is put
        // back to rest.
        if (!runs) door.ToRest();
    }

    void HintOnce(string key, int finger)
    {
        // The flag is stored, so each hint shows on one visit only and later calls leave the
        // fingers as they are.
        if (Store.Flag(key)) return;
        FingerTuts.Show(finger);
        Tutorials[0].SetED(false);
        Store.Set(key, 1);
        Store.Save();
    }

    void ResetHints()
    {
        FingerTuts.Show(-1);
        Tutorials[0].SetED(true);
    }
}
