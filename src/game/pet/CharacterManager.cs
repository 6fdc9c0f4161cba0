namespace Miso.Game;

/// <summary>The cat: where it stands, what it looks like, what it holds, and what it does when left alone.</summary>
public sealed class CharacterManager : CharacterClass
{
    public const int NoProp = -1;

    const float OverlayFadeSeconds = 0.3f;
    const string DirtyKey = "IsDirty";

    Tween? overlayFade;
    bool idleDue;

    /// <summary>Where the cat can be touched; the head is first.</summary>
    public required IReadOnlyList<TouchArea> Colliders { get; init; }

    /// <summary>The body, the mouth and the eyes.</summary>
    public required IReadOnlyList<Model> MeshChar { get; init; }

    /// <summary>By <see cref="Overlay"/>.</summary>
    public required IReadOnlyList<Picture> AdOnTextures { get; init; }

    /// <summary>The overlays that are marks on the skin, so that clothes cover them; the others lie over everything.</summary>
    public IReadOnlyList<int> SkinMarks { get; init; } = [];

    /// <summary>Where the overlay lies on the coat, which a mark on the skin borrows while a clip shows it.</summary>
    public required CoatOverlay CoatOverlay { get; init; }

    public required IReadOnlyList<EyeControll> EyeCntr { get; init; }

    /// <summary>What the eyes can follow: 0 the player, 1 the treadmill's track.</summary>
    public required IReadOnlyList<Node> LookAtObj { get; init; }

    /// <summary>The props that the cat can hold or wear for a clip, one at a time.</summary>
    public required IReadOnlyList<Node> AssetsToEnable { get; init; }

    /// <summary>The floor, walls and ceiling of a throw.</summary>
    public required Node FallColliders { get; init; }

    public required Node ShadowChar { get; init; }
    public required PunchControl HeadControl { get; init; }
    public required DragAndDrop HeadDragDrop { get; init; }
    public required ManipulationTool ManipulationTools { get; init; }
    public required CatFace Face { get; init; }

    public static ValueManager ValueMng => MainManager.instance.ValueMng;

    Material Coat => MeshChar[0].Material;

    public void GoToRoom(int placement)
    {
        MoveChar(placement);
        EDColliders(true, 0);
        HeadControl.GoToStartPos();
        CheckIddleState(1, false);
        MainManager.instance.CloudsMng.GoToRoom(placement);
    }

    public void DisableChar()
    {
        GoToRoom(Placement.Hidden);
        EDColliders(false, 0);
    }

    public void CheckIddleState(int faster, bool resetanimstate)
    {
        if (resetanimstate) CurrentAnimState = AnimState.none;
        CharSound.StopAllAudio();
        CharSound.StopAllParticles();
        bool outAndAbout = ValueManager.GymEnabled || ValueManager.IsInHospital;
        idleDue = Scenes.Count != 1 && !outAndAbout;
        if (idleDue) return;
        if (RoomManager.CurrentRoom != Rooms.Globe || outAndAbout)
        {
            SetIdle(faster);
            return;
        }
        PlayAnim("Empty", 0, 0, faster);
        CurrentAnimState = AnimState.none;
    }

    public void CheckIdleDirect() => CheckIddleState(0, true);

    public void SetIdle(int faster)
    {
        GymReactions.Resume();
        if (ValueManager.IsInGym != GymExercise.None || PunchControl.IsTumbling) return;

        // The other sets have entry states of their own, and none of the home's idles.
        if (CountAnimator != CatSet.Home) return;
        if (ValueManager.IsSleeping) SleepOn(faster);
        else if (Idle.Choose() is var idle && idle.Family != CurrentAnimState)
        {
            CurrentAnimState = idle.Family;
            PlayAnim(idle.State, idle.Transition, 0, faster);
            idle.Think?.Invoke(MainManager.instance.CloudsMng);
        }
    }

    /// <summary>The cat is lifted by its head.</summary>
    public void DragChar()
    {
        FallColliders.Show();
        EDColliders(true, 1);
        EDAssets(NoProp);
        EDEyeControll(true);
        CharSound.StopAllParticles();
        PlayAnim("Drag_InAir", 0.01f);
        MainManager.instance.CamControl.Zoom(false);
    }

    /// <summary>Shakes its head at something that it has no need of, unless it is in the air.</summary>
    public void Decline()
    {
        if (PunchControl.IsTumbling) return;
        EDAssets(NoProp);
        PlayAnim("Decline", 0.01f);
    }

    /// <summary>With <paramref name="x"/> above 0 only the head is left on, whatever <paramref name="b"/> says.</summary>
    public void EDColliders(bool b, int x)
    {
        for (int i = 0; i < Colliders.Count; i++) Colliders[i].Enabled = x > 0 ? i == 0 : b;
    }

    /// <summary>For clips whose last event gives the home back to the player: the call comes even if something cuts them short.</summary>
    public void OnceOutOf(string[] states, Action call)
    {
        Run(Watch());

        IEnumerable<Wait> Watch()
        {
            yield return Wait.Until(() => !states.Contains(Anim.State));
            call();
        }
    }

    /// <summary>Switches the head's two ways of taking touches: the home's and the gym's.</summary>
    public void SetHeadControl(bool headcntl, bool headdrop) => (HeadControl.Enabled, HeadDragDrop.Enabled) = (headcntl, headdrop);

    public void EDAssets(int z) => AssetsToEnable.ShowOnly(z);

    /// <summary>Shows or hides every wardrobe item that the cat wears.</summary>
    public void EDAssetCharacter(bool i) => MainManager.instance.RoomMng.Rooms[Rooms.Wardrobe].CreatePoint.SelectMany(anchors => anchors.Points).SetActive(i);

    public void EDEyeControll(bool i)
    {
        for (int eye = 0; eye < EyeCntr.Count; eye++) EyeCntr[eye].Enabled = eye < 2 == i;
    }

    public void SwitchLookAt(int target)
    {
        foreach (var eye in EyeCntr) eye.LookAts = LookAtObj[target];
    }

    public void EDShadow(bool i) => ShadowChar.Active = i;

    public void SetFur(Picture texture) => Coat.Pictures["_SkinTex"] = texture;

    public void SetCloth(Picture texture) => Coat.Pictures["_ClothTex"] = texture;

    public void SetEyes(Picture texture) => MeshChar[2].Material.Pictures["_MainTex"] = texture;

    public void ChangeTexture(Picture texture) => CoatOverlay.Picture = texture;

    /// <summary>Fades an <see cref="Overlay"/> in, or the present one out. It leaves the dirty flag alone.</summary>
    public void SetAddOnTex(int overlay)
    {
        var Tex = AdOnTextures[overlay];
        if (overlay != Overlay.None)
        {
            CoatOverlay.Alpha = 0;
            CoatOverlay.Under = SkinMarks.Contains(overlay);
            ChangeTexture(Tex);
        }
        overlayFade?.Cancel();
        overlayFade = Tween.Value(Node, CoatOverlay.Alpha, overlay == Overlay.None ? 0 : 1, OverlayFadeSeconds, value => CoatOverlay.Alpha = value)
            .InRealTime().Then(() => ChangeTexture(Tex));
    }

    public void DirtyTex(int i)
    {
        ValueManager.IsDirty = i == 1;
        Store.Set(DirtyKey, i);
        Store.Save();
        SetAddOnTex(i);
    }

    public void CheckDirty()
    {
        if (Store.Int(DirtyKey) == 1) DirtyTex(1);
    }

    /// <summary>The effects end by themselves with the next idle.</summary>
    public void DisableParticles() { }

    /// <summary>The shadow follows the cat by itself.</summary>
    public void MoveShadow(Vector3 offset) { }

    protected override void Start()
    {
        CheckDirty();
        SetAnimator(CatSet.Home);
    }

    // A reaction that ended behind the shop, the album or the level path could choose no idle then.
    protected override void Update()
    {
        if (idleDue && Scenes.Count == 1) CheckIdleDirect();
    }

    void SleepOn(int faster)
    {
        if (BedView.RulesForSleep()) PlayAnim("SleepIddle", 0, 0, faster);
        else if (Anim.State == "Light_On") PlayAnim("CheckIddle", 0, 0, faster);
    }
}
