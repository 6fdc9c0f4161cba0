namespace Miso.Desktop;

/// <summary>One dialog and one notice at a time over the game, in an engine of its own that moves while the game stands still.</summary>
public sealed class Overlay
{
    const int DialogOrder = 0, NoticeOrder = 2;

    readonly Queue<Func<Node>> waitingDialogs = [];
    readonly List<Notice> notices = [];
    readonly Node dialogLayer = Canvas.Of("Dialogs", DialogOrder).Hidden(), noticeLayer = Canvas.Of("Notices", NoticeOrder).Hidden();
    readonly Engine game;
    Node? dialog, noticeCard;
    Opening? onTop;
    SightBeneath? hidden;

    public Overlay(Engine game)
    {
        this.game = game;
        Engine = new Engine(game.Devices with { Microphone = new NoMicrophone() }, new Dictionary<string, Func<Node>>());
        Scenes.Keep(new Node("Overlay", SoundRig.Manager(), dialogLayer, noticeLayer));
    }

    public Engine Engine { get; }

    /// <summary>A dialog or a video has the input, and the game must wait.</summary>
    public bool IsModal => dialog is not null || waitingDialogs.Count > 0;

    /// <summary>A video fills the window.</summary>
    public bool HidesGame => dialog?.TryGet<Canvas>() is { Opaque: true };

    /// <summary>Shows a dialog until its node is destroyed. It is built later, while the overlay's engine is the current one.</summary>
    public void Open(Func<Node> build)
    {
        if (game.Input.Held) game.Input.LetGo();
        waitingDialogs.Enqueue(build);
        TellTheGame();
    }

    public void Announce(Notice notice)
    {
        if (!notices.Contains(notice)) notices.Add(notice);
    }

    public void Step(float seconds)
    {
        var (waits, spot) = notices.Count > 0 ? WhereANoticeDrops() : (true, 0);
        Engine.MakeCurrent();
        if (dialog is null && waitingDialogs.TryDequeue(out var build)) dialog = dialogLayer.Add(build());
        if (noticeCard is null && !waits) noticeCard = noticeLayer.Add(NoticeView.Build(notices[0], spot));
        else if (noticeCard?.TryGet<NoticeCard>() is { } card) Keep(card, waits, spot);
        dialogLayer.Active = dialog is not null;
        noticeLayer.Active = noticeCard is not null;

        Engine.Step(seconds);

        if (dialog is { Alive: false }) dialog = null;
        TellTheGame();
        if (noticeCard is not { Alive: false } gone) return;
        noticeCard = null;
        if (gone.TryGet<NoticeCard>() is not { Withdrawn: true }) notices.RemoveAt(0);
    }

    // A notice on show steps aside for what it may not lie over, to come again once that has gone, and follows its place meanwhile.
    static void Keep(NoticeCard card, bool waits, float spot)
    {
        if (waits) card.Withdraw();
        else card.Follow(spot);
    }

    /// <summary>
    /// A notice drops where the game's own would, clear of its buttons and of a game's field, and waits while a run is in play, a card or an
    /// activity is open, or a notice of the game's is on show.
    /// </summary>
    (bool Waits, float Spot) WhereANoticeDrops()
    {
        game.MakeCurrent();
        // The game's own notices drop into the same row, and go first; nor may a notice hide the hand of a lesson's finger.
        float spot = NoticeRow.Spot(NoticeView.Height);
        var area = new Rect(new(-NoticeRow.Width / 2, spot - NoticeView.Height / 2), new(NoticeRow.Width / 2, spot + NoticeView.Height / 2));
        return (NoticeRow.Waits || OpenStack.HasNotice(game) || HintFinger.Reaches(area), spot);
    }

    /// <summary>
    /// The game's own stack of what is open has the dialogs on top, from the request until the last has closed. A dialog is a card over all of the
    /// game's, so the game's top card goes out of sight under it as under one of its own; the game takes no frames meanwhile, so it is done here.
    /// </summary>
    void TellTheGame()
    {
        if (IsModal == onTop is not null) return;
        var current = Engine.Current;
        game.MakeCurrent();
        if (IsModal)
        {
            onTop = OpenStack.Open("HostDialog", OpenStack.HostLayer, null, game);
            hidden = SightBeneath.Hide(onTop);
        }
        else
        {
            OpenStack.Close(onTop);
            hidden?.BringBack();
            (onTop, hidden) = (null, null);
        }
        current.MakeCurrent();
        // The game takes no step while a dialog is open, so what it covers is told now.
        OpenStack.Settle(game);
    }
}
