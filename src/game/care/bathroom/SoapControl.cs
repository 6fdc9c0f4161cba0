namespace Miso.Game;

/// <summary>A soap that can be dragged over the cat, and flies back to the shelf when it is let go.</summary>
public sealed class SoapControl : Behaviour, ITouchable
{
    public const string NodeName = "Soap";
    const float ReturnSpeed = 25, TurnQuickness = 6;
    readonly PointerDrag drag = new();

    public required int CountInList { get; init; }
    public required Camera Cam { get; init; }

    /// <summary>Aims along the line of sight, so that the soap's long collider reaches the foam that the soap is seen to cover.</summary>
    public required Node RotationSave { get; init; }

    public required Animator Anim { get; init; }
    public required IReadOnlyList<SoundSource> AudioSrcs { get; init; }
    public Vector3 StartPos { get; private set; }
    public bool IsDraged { get; private set; }

    /// <summary>It rests on the shelf, or has just been taken from it.</summary>
    public bool CanDrag => IsDraged || Node.Position == StartPos;

    public string ControlName => $"Soap{CountInList}";

    static BathroomManager Bath => BathroomManager.instance;
    static CharacterManager Cat => MainManager.instance.CharMng;

    public void SetUsable(bool usable) => Node.Get<Collider>().Enabled = Node.Get<TouchArea>().Enabled = usable;

    public void OnPress()
    {
        if (ValueManager.IsFreezed || UIManager.UiCurrent == StateUI.InUI || !CanDrag) return;
        IsDraged = true;
        drag.Grab(Node, Cam);
        Bath.SelectSoap(CountInList);
        Bath.EDCollBubblesAll(true);
        Anim.Play("None");
        MainTutorialManager.First?.EDAllFingers(false);
        Cat.PlayAnim(BathroomManager.Resting, 0);
    }

    public void OnRelease()
    {
        Anim.Play("Play");
        if (!IsDraged) return;
        IsDraged = false;
        Bath.DisableAllNotVisibleColl();
        MainTutorialManager.First?.EDAllFingers(true);
        if (!Ads.IsTutorial || !Bath.CheckBubbles()) return;
        Bath.EDShower(true);
        MainTutorialManager.First?.StepShower();
        SetUsable(false);
    }

    /// <summary>It has touched a bubble, which tickles.</summary>
    public void Lather()
    {
        AudioSrcs.FirstIdle().Play(AudioSrcs[0].Clip!, 0.3f, Rng.Range(0.9f, 1.2f), Rng.Range(0.1f, 0.2f));
        if (Cat.Anim.State == BathroomManager.Resting) Cat.PlayAnim("Bathroom_Tickled", 0);
    }

    protected override void Awake() => StartPos = Node.Position;

    protected override void Update()
    {
        if (IsDraged)
        {
            Node.WorldPosition = RotationSave.WorldPosition = drag.Position;
            RotationSave.LookAt(2 * Node.WorldPosition - Cam.Node.WorldPosition);
        }
        else
        {
            Node.Position = Maths.MoveTowards(Node.Position, StartPos, ReturnSpeed * Time.Delta);
        }

        Node.Rotation = Quaternion.Slerp(Node.Rotation, IsDraged ? RotationSave.Rotation : Quaternion.Identity, Maths.Clamp01(TurnQuickness * Time.Delta));
    }
}
