/*
 * Turns the numbers carried by the cat's clip events into calls on the cat, its head controls and
 * the managers of the rooms, or into static flags that they share. It keeps no state of its own,
 * so the order of events in a clip is what orders the steps. Throws and gym drops set the time
 * scale from the clip, and a later event here sets it back to 1.
 */
namespace Miso.Game;

/// <summary>Receives the events of the cat's clips and passes them to whom they concern.</summary>
public sealed class CharacterAddOn : Behaviour
{
    public required CharacterManager Character { get; init; }
    public required CharacterSoundManager SoundChar { get; init; }

    static MainManager Hub => MainManager.instance;

    // The cat itself

    public void EDEyeControll(int on) => Character.EDEyeControll(on != 0);

    public void EDAssets(int prop) => Character.EDAssets(prop);

    public void SetAddOnTex(int overlay) => Character.SetAddOnTex(overlay);

    public void CheckIddleState(int reset)
    {
        // The prop goes first, since choosing an idle does not put it away. Only a reset of
        // exactly 1 forgets the last idle's family; otherwise an idle of that same family is not
        // started again.
        Character.EDAssets(CharacterManager.NoProp);
        Character.CheckIddleState(0, reset == 1);
    }

    /// <summary>
    /// Starts nothing itself: it lets the next choice of idle play even if the family is the same
    /// as before.
    /// </summary>
    public void ResetClassOfAnim() => CharacterClass.CurrentAnimState = AnimState.none;

    // Pokes and throws

    public void Fall(int down) => PunchControl.IsFalledBool(down != 0);

    public void IsDroped(float timeScale)
    {
        Time.Scale = timeScale;
        Character.HeadControl.EDGravity(true);
    }

    public void CheckPosToGoToiletOrBath() => Character.HeadControl.CheckPosToGoToiletOrBath();

    public void BackCharacter() => Character.HeadControl.CanBackChar();

    public void CanBack()
    {
        PunchControl.Canback = true;
        Time.Scale = 1;
    }

    // Bedtime and birthdays

    public void LightOn()
    {
        // Sleep is checked again after the call because GoToSleep may leave the cat asleep; the
        // tutorial moves on only if this event really woke it.
        if (!ValueManager.IsSleeping) return;
        Hub.RoomMng.GoToSleep(false);
        if (!ValueManager.IsSleeping) MainTutorialManager.First?.GoToStep(TutorialSteps.WokeUp);
    }

    public void CloseBirthday()
    {
        Time.Scale = 1;
        CoinManager.instance.GoToBirthday(false);
    }

    // Pranks

    public void OnEndPunchAnim() => Hub.UiMng.Pranks.End();

    // The bathroom

    public void CloseToiletPush() => ToiletManager.Live?.FlushEnded();

    public void FreezeChar(int frozen)
    {
        // A 0 tells only the bathroom and leaves the overlay as it is.
        if (frozen != 0) Character.SetAddOnTex(Overlay.Frost);
        BathroomManager.Live?.Frozen(frozen != 0);
    }

    public void AfterBackToMain()
    {
        Hub.UiMng.EDUICanvas(true);
        // The 0 keeps the call from narrowing touches to the head, so every touch area comes back.
        Character.EDColliders(true, 0);
    }

    // The gym

    public void GymDrop(float timeScale)
    {
        Time.Scale = timeScale;
        Character.HeadDragDrop.GravityControl(true);
    }

    public void GymGoBack() => Character.HeadDragDrop.GoBackCharacter();

    public void GymCanBackMove() => (DragAndDrop.GoBack, Time.Scale) = (true, 1);

    public void GymFallFromTape(int where)
    {
        // NotCarried clears the gait and leaves IsOnTape alone; ToBelt sets IsOnTape, and any
        // other value clears it.
        DragAndDrop.IsFalledFromTape = where;
        if (where == DragAndDrop.NotCarried) RunManager.stateOfAnim = RunManager.NoGait;
        else RunManager.IsOnTape = where == DragAndDrop.ToBelt;
    }

    /// <summary>
    /// The number is turned round: 0 passes true, and anything else false.
    /// </summary>
    public void EDWeights(int held) => WeightManager.instance.EDFakeWeigh(held == 0);

    public void FakeWeight(int dropped) => WeightManager.instance.StartFallWeights(dropped);

    public void FakeShake(int ingredient) => ShakeManager.instance.EDFakeItems(ingredient);

    public void AddEnergy() => ShakeManager.CanAddEnergy = true;

    public void ExitShakeRoom() => ShakeManager.instance.Exit();

    /// <summary>
    /// Reversed too: 0 means that the rope is in the cat's hold.
    /// </summary>
    public void EDRope(int onTheFloor) => JumpManager.instance.HoldRope(onTheFloor == 0);

    public void SetAnimState() => JumpManager.instance.CheckState();

    // Clips may carry these; the clouds and the camera look after themselves.

    public void ShakeCam() { }

    public void CallCloud(int cloud) { }

    public void RemoveClouds() { }

    public void CallRandomCloudMap() { }
}
