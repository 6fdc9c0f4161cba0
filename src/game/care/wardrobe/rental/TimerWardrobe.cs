namespace Miso.Game;

/// <summary>The carousel's rental control: offers the item on show for a while in return for a video, and counts its time down.</summary>
public sealed class TimerWardrobe : Singleton<TimerWardrobe>
{
    const float PutOnAfter = 0.12f;

    Rental shown, asked;

    public int Days { get; init; }
    public int Hours { get; init; }
    public int Minutes { get; init; }

    /// <summary>The whole control; it is hidden for an item that cannot be rented.</summary>
    public Node Offer { get; set; } = null!;

    /// <summary>The video's signs.</summary>
    public IReadOnlyList<Node> Btns { get; set; } = null!;

    public Label TimeText { get; set; } = null!;
    public Node FreeTextHolder { get; set; } = null!;
    public Node TimeTextHolder { get; set; } = null!;

    public string KeyName => shown.Name;

    static bool InWardrobe => RoomManager.CurrentRoom == Rooms.Wardrobe;

    /// <summary>Turns to the item that the carousel shows.</summary>
    public void Follow()
    {
        shown = InWardrobe ? new(ChangeItems.ClassCount, ChangeItems.Counter) : default;
        Check();
    }

    public void WatchVideo()
    {
        if (shown.IsRunning)
        {
            shown.NotePutOn();
            ChangeItems.instance.Select();
        }
        else if (Ads.IHaveWW)
        {
            asked = shown;
            Log.Info("ClickonWW");
            Ads.ShowVideo("WWWard");
        }
    }

    /// <summary>The video's reward.</summary>
    public void SetKeyName()
    {
        if (!asked.IsOffered || asked.IsRunning) return;
        asked.Begin(new(Days, Hours, Minutes, 0));
        After(PutOnAfter, Check);
    }

    public void Check()
    {
        CancelCalls(Check);
        if (!Running) return;
        if (shown.IsRunning && shown.Left <= TimeSpan.Zero) Expire();
        bool rented = shown.IsRunning && shown.IsOffered;
        Offer.Active = rented || (shown.IsOffered && Ads.IHaveWW && !Ads.AnyTutorial);
        Btns.SetActive(!rented);
        (FreeTextHolder.Active, TimeTextHolder.Active) = (!rented, rented);
        if (rented) TimeText.Text = TimeSpan.FromSeconds(Math.Ceiling(shown.Left.TotalSeconds)).ToString(@"hh\:mm\:ss");

        // An item for rent is watched too, since a video may become ready.
        if (shown.IsOffered) After(1, Check);
        if (!rented || shown.WasPutOn) return;
        shown.NotePutOn();
        ChangeItems.instance.Select();
    }

    protected override void OnEnable() => Follow();

    void Expire()
    {
        shown.End();
        SoundManager.instance.PlayUI(UiSound.Close);
    }
}
