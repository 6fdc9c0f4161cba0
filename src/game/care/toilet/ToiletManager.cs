namespace Miso.Game;

/// <summary>A visit to the toilet: the longer the cat sits, the more it is relieved. It always comes away dirty.</summary>
public sealed class ToiletManager : Singleton<ToiletManager>, IBackKey
{
    public const string HitReaction = "WcGoHitReaction", Returning = "ToiletPush_Back";
    const float PointsASecond = 6, TutorialSeconds = 6;

    /// <summary>On this visit the cat is behind its newspaper, and takes no notice of taps.</summary>
    public static bool IsSecondState { get; private set; }

    public Node Xbttn { get; set; } = null!;
    public Animator BttnPush { get; set; } = null!;

    /// <summary>Holds the toilet's model.</summary>
    public required Node Seat { get; init; }

    /// <summary>Shows what the need would be if the cat got up now.</summary>
    public required Image Relief { get; init; }

    public float Timer { get; private set; }
    public bool Called { get; private set; }
    public bool CalledPush { get; private set; }

    // The flush is over, and the cat goes home once nothing lies over the toilet.
    bool flushed;

    /// <summary>The chosen toilet's flush, if it has one.</summary>
    Animator? NewAnim => Seat.Beneath<Animator>().FirstOrDefault();

    static MainManager Hub => MainManager.instance;
    static CharacterManager Cat => Hub.CharMng;

    public void PressPush()
    {
        if (CalledPush || Called || Ads.IsTutorial) return;
        CalledPush = true;
        Xbttn.Hide();
        if (NewAnim is { } flush)
        {
            flush.Enabled = true;
            flush.Restart();
        }

        BttnPush.Play("Click");
        Cat.PlayAnim("Toilet_Spin", 0);
        SoundManager.instance.PlayUI2(UiSound2.Flush);
    }

    /// <summary>A tap on that part of the cat.</summary>
    public void Poke(string part)
    {
        if (IsSecondState || CalledPush || part == PunchControl.Stomach) return;
        Cat.PlayAnim(part == PunchControl.Head ? "WcGoHeadPunch" : $"WcGo{part}Hit", 0);
        Cat.Anim.SetParameter(HitReaction, Rng.Range(0, 2));
    }

    /// <summary>The cat has spun down; it comes back up in sight of the player, not behind a shop that was opened over the toilet meanwhile.</summary>
    public void FlushEnded()
    {
        flushed = true;
        if (!OpenStack.Covers(Node)) Close();
    }

    public void Close()
    {
        if (Called) return;
        Called = true;
        MainTutorialManager.First?.EDSkipBttn(true);
        Hub.ValueMng.AdToRoom(Needs.Toilet, Timer * PointsASecond);
        CloseUp.Leave();
        Cat.DirtyTex(Overlay.Dirt);
        Hub.RoomMng.GoToToilet(false);
        if (CalledPush && UIManager.IsFree) ComeBackUp();
    }

    protected override void Start()
    {
        CloseUp.Enter(CatSet.Toilet, Placement.Toilet);
        IsSecondState = Rng.Chance(0.5f);
        if (IsSecondState) Cat.PlayAnim("Toilet_Reading", 0);
        Xbttn.Active = BttnPush.Node.Active = !Ads.IsTutorial;
    }

    protected override void Update()
    {
        if (flushed && !OpenStack.Covers(Node)) Close();
        Timer += Time.Delta;
        Relief.Fill = Maths.Clamp01((Needs.Of(Needs.Toilet) + Timer * PointsASecond) / Needs.Full);
        if (Ads.IsTutorial && Timer >= TutorialSeconds) Close();
    }

    /// <summary>The back key ends the visit, but not during the lesson, which ends by itself, nor once the flush is under way.</summary>
    public bool Back()
    {
        if (!Ads.IsTutorial && !CalledPush) Close();
        return true;
    }

    static void ComeBackUp()
    {
        // With no fade, or it would be seen standing in the room first.
        Cat.Anim.Strike(Returning, 0);
        Hub.UiMng.EDUICanvas(false);
        Cat.EDColliders(false, 0);
        Cat.OnceOutOf([Returning], Cat.Anim.Node.Get<CharacterAddOn>().AfterBackToMain);
    }
}
