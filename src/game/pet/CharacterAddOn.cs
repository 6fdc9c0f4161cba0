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
        Character.EDAssets(CharacterManager.NoProp);
        Character.CheckIddleState(0, reset == 1);
    }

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
        if (ValueManager.IsSleeping) Hub.RoomMng.GoToSleep(false);
    }

    public void CloseBirthday()
    {
        Time.Scale = 1;
        CoinManager.instance.GoToBirthday(false);
    }

    // The bathroom

    public void AfterBackToMain()
    {
        Hub.UiMng.EDUICanvas(true);
        Character.EDColliders(true, 0);
    }

    // Clips may carry these; the clouds and the camera look after themselves.

    public void ShakeCam() { }

    public void CallCloud(int cloud) { }

    public void RemoveClouds() { }

    public void CallRandomCloudMap() { }
}
