namespace Miso.Game;

/// <summary>One touchable part of the cat. Every part answers a tap; the stomach can be stroked, and the head lifted and thrown.</summary>
public sealed class PunchControl : Behaviour, ITouchable
{
    public const string Head = "Head", Stomach = "Stomach", LegL = "LegL", LegR = "LegR";

    const float LiftAfter = 0.7f, CuddleAfter = 0.6f, StrokeGain = 0.3f, TutorialStrokeGain = 0.9f, Contented = 99, Snappy = 0.01f;
    const int HeadReactions = 5, BodyReactions = 3;

    /// <summary>A poke has knocked the cat over, and it takes no touch until it is up.</summary>
    public static bool IsFalled { get; private set; }

    public static bool IsDraged { get; set; }

    /// <summary>False from a throw until the cat is back in its place.</summary>
    public static bool CanDrag { get; set; } = true;

    /// <summary>Lifted, in the air or knocked over: a clip is playing whose events put the cat back, and no other may cut it short.</summary>
    public static bool IsTumbling => IsDraged || IsFalled || !CanDrag;

    /// <summary>The thrown cat may slide back to its place.</summary>
    public static bool Canback { get; set; }

    /// <summary>Seconds for which the stomach has been held in this touch.</summary>
    public static float Timee { get; private set; }

    /// <summary>Seconds for which the head has been held in this touch.</summary>
    public static float timeDrag { get; private set; }

    public static CharacterManager CharMng => MainManager.instance.CharMng;

    public required string What { get; init; }

    /// <summary>Only the head has one.</summary>
    public CatFlight? Flight { get; init; }

    public int CounterLegL { get; private set; }
    public int CounterLegR { get; private set; }
    public int CounterHead { get; private set; }
    public int CountStomach { get; private set; }
    public int CounterFall { get; private set; }
    public bool CalledCuddle { get; private set; }
    public string ControlName => What;

    static bool OutOfReach => IsFalled || !CanDrag || RoomManager.CurrentRoom == Rooms.Wardrobe || CoinManager.InOverlayScene;

    /// <summary>Behind the table and in bed there is no room for the big reactions.</summary>
    static bool Cramped => RoomManager.CurrentRoom == Rooms.Kitchen || RoomManager.InsideBedroom;

    public static void IsFalledBool(bool i) => IsFalled = i;

    public void OnPress()
    {
        if (What == Head) Flight!.Grab();
        if (What == Stomach) MainTutorialManager.First?.EDAllFingers(false);
        if (What == Stomach || (What == Head && !OutOfReach && UIManager.IsFree)) MainManager.instance.CloudsMng.RemoveClouds();
    }

    public void OnDrag()
    {
        if (OutOfReach || !UIManager.IsFree || ValueManager.IsSleeping || RoomManager.InsideBedroom) return;
        if (What == Stomach && RoomManager.CurrentRoom != Rooms.Kitchen) Stroke();
        if (What == Head && !Ads.IsTutorial) Hold();
    }

    public void OnRelease()
    {
        // A cat let go because the window lost the focus is put back, not thrown.
        if (Input.BrokenOff || OutOfReach || UIManager.UiCurrent is StateUI.InUI or StateUI.InTask or StateUI.Birthday || ValueManager.IsInHospital) BreakOff();
        else React();
        if (What == Stomach) MainTutorialManager.First?.EDAllFingers(true);
        (Timee, timeDrag, CalledCuddle) = (0, 0, false);
    }

    public void EDGravity(bool i) => Flight!.EDGravity(i);

    public void EDBones(bool z) => Flight!.EDBones(z);

    public void CanBackChar() => Flight!.CanBackChar();

    public void CheckPosToGoToiletOrBath() => Flight!.CheckPosToGoToiletOrBath();

    /// <summary>Ends whatever a touch began, at once.</summary>
    public void GoToStartPos()
    {
        if (ValueManager.IsInGym != GymExercise.None) return;
        Flight!.CutShort();
        Rest();
    }

    // The flags are static, and a game may have replaced the home in mid-throw.
    protected override void Awake() => Rest();

    static void Rest() => (IsFalled, IsDraged, Canback, CanDrag, timeDrag) = (false, false, false, true, 0);

    static void Play(string state)
    {
        CharMng.EDAssets(CharacterManager.NoProp);
        CharMng.CharSound.StopAllParticles();
        CharMng.PlayAnim(state, Snappy);
    }

    void Stroke()
    {
        CharacterManager.ValueMng.AdPerRoom(Needs.Happiness, Ads.IsTutorial ? TutorialStrokeGain : StrokeGain);
        Timee += Time.Delta;
        if (Timee <= CuddleAfter || CalledCuddle) return;
        CalledCuddle = true;
        if (CharMng.Anim.State != "Patting_Iddle") Play("Patting_Start");
    }

    void Hold()
    {
        timeDrag += Time.Delta;
        if (timeDrag <= LiftAfter) return;
        if (!IsDraged)
        {
            IsDraged = true;
            CharMng.DragChar();
        }
        Flight!.Carry();
    }

    // Something opened while the pointer was down; the cat must not be left hanging or purring behind it.
    void BreakOff()
    {
        bool lifted = What == Head && IsDraged && CanDrag;
        if (lifted) GoToStartPos();
        if (lifted || CalledCuddle) CharMng.CheckIdleDirect();
    }

    void React()
    {
        CharacterClass.CurrentAnimState = AnimState.none;
        MainManager.instance.CloudsMng.RemoveClouds();
        if (ValueManager.IsInGym != GymExercise.None) GymReactions.Poke(What);
        else if (ValueManager.IsSleeping) Disturb();
        else if (ToiletManager.Live is { } toilet) toilet.Poke(What);
        else if (What == Head && BathroomManager.Live is { } bath) bath.TapHead();
        else if (CharacterClass.CountAnimator != CatSet.Home) return;
        else if (What == Head) ReleaseHead();
        else if (!UIManager.IsFree || Cramped) return;
        else if (What == Stomach) ReleaseStomach();
        else Play($"{What}{(What == LegL ? CounterLegL = Next(CounterLegL) : CounterLegR = Next(CounterLegR))}");
    }

    void Disturb()
    {
        if (What != Head || CharMng.Anim.State == "Light_On") return;
        CounterHead = 0;
        Play("Sleep_HeadPunch");
    }

    void ReleaseHead()
    {
        IsDraged = false;
        if (timeDrag <= LiftAfter)
        {
            TapHead();
            return;
        }
        (CanDrag, CounterHead) = (false, 0);
        Flight!.Throw();
    }

    void TapHead()
    {
        if (CounterHead < HeadReactions)
        {
            Play($"Head{CounterHead++}");
            return;
        }
        if (Cramped && Ads.AnyTutorial) return;
        CounterHead = 0;
        Play(Cramped ? "Head2" : CounterFall == 0 ? "Fall" : "Fall2");
        if (!Cramped) CounterFall = 1 - CounterFall;
    }

    void ReleaseStomach()
    {
        if (!CalledCuddle)
        {
            Play($"Stomach{CountStomach = Next(CountStomach)}");
            return;
        }
        Play("Patting_End");
        MainManager.instance.RoomMng.CheckWarnings();
        if (Needs.Of(Needs.Happiness) > Contented) MainTutorialManager.First?.GoToStep(TutorialSteps.Cuddled);
    }

    static int Next(int counter) => (counter + 1) % BodyReactions;
}
