namespace Miso.Game;

/// <summary>A card of the tray. The player carries it to its slot; a duplicate shows itself and turns into a diamond.</summary>
public sealed class StickDrag : Behaviour, ITouchable
{
    public const string Tag = "Finish";

    const float HeldScale = 1.54f, Briskness = 10, TintRate = 30, ReturnSpeed = 8000, ReleaseSeconds = 0.05f, FlipSeconds = 0.18f;
    const float FlightDelay = 0.3f, FlightSeconds = 0.5f, ShownScale = 2, GrowSeconds = 0.9f, ShownSeconds = 1.5f, ShrinkSeconds = 0.5f;
    const int DiamondIcons = 5;

    static readonly Vector3 Away = new(300, -300, 0);

    readonly PointerDrag drag = new();

    public required Image Img { get; init; }
    public required Colour ColEnd { get; init; }

    /// <summary>The side with the picture. Cards lie face down until they are on top.</summary>
    public required Node Face { get; init; }

    public required Node DuplicateLabel { get; init; }
    public int Page { get; private set; }
    public int Card { get; private set; }
    public Vector3 StartPos { get; private set; }
    public float StartRot { get; private set; }
    public bool Dragged { get; private set; }
    public bool Collected { get; private set; }
    public bool Duplicated { get; private set; }
    public bool CanControl { get; private set; }
    public bool JustReleased => !CanControl && !Collected;
    public string ControlName => "Card";
    public bool TakesTouches => Node.Get<BoxCollider2D>().Enabled && !Collected && !Duplicated;

    static StickerMainManager Album => StickerMainManager.instance;

    public void SetCard(int page, int slot, bool duplicated) => (Page, Card, Duplicated, CanControl) = (page, slot, duplicated, true);

    /// <summary>Turns the card face up, after which it can be picked up.</summary>
    public void Reveal()
    {
        Node.Get<BoxCollider2D>().Enabled = !Duplicated;
        Face.Show();
        Face.Scaled(0, 1).ScaleTo(1, FlipSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Takes the card out of the store's count, which can be done only once.</summary>
    public bool Collect()
    {
        if (Collected) return false;
        Collected = true;
        return Stickers.Take(Page, Card);
    }

    public void CollectedStick()
    {
        Node.Hide();
        Album.Tray.CallOnStart();
    }

    public void DuplicateStick(Node point)
    {
        Album.GoToPageDirect(Page);
        Node.MoveToWorld(point.WorldPosition, FlightSeconds).Delayed(FlightDelay).Eased(Ease.OutCubic).Then(CallOnEndMove);
        Node.TurnTo(0, FlightSeconds).Delayed(FlightDelay);
        Node.ScaleTo(ShownScale, GrowSeconds).Delayed(FlightDelay).Eased(Ease.OutExpo);
        SoundManager.instance.PlayUI2(UiSound2.CardFly, 0.5f, 0.2f);
    }

    public void OnPress()
    {
        drag.Grab(Node);
        Dragged = true;
        Album.SetLights(Page, Card, true);
        Album.GoToPageDirect(Page);
        Album.Tray.EDAllFingers(false);
        SoundManager.instance.PlayUI(UiSound.Lift, 0.5f);
    }

    public void OnRelease()
    {
        if (!Dragged) return;
        Album.SetLights(Page, Card, false);
        // A card let go because the window lost the focus goes back to the tray, whatever slot it was over.
        if (Input.BrokenOff)
        {
            Dragged = false;
            Settle();
            return;
        }
        // The card rests for a moment where it was let go, which is when a slot can take it. A timed call, since a routine would end if the
        // tray were hidden meanwhile, and leave the card resting there for good.
        Node.WorldPosition = drag.Position;
        CanControl = Dragged = false;
        After(ReleaseSeconds, Settle);
    }

    protected override void OnEnable() => (StartPos, StartRot) = (Node.Position, Node.Angle);

    // A card put away while it was carried or on its way back goes home at once, or it would take where it stood for its place when shown again.
    protected override void OnDisable()
    {
        if (Collected || Duplicated || !Node.Alive) return;
        Dragged = false;
        (Node.Position, Node.Angle, Node.Scale) = (StartPos, StartRot, Vector3.One);
        Img.Tint = Colour.White;
    }

    protected override void Update()
    {
        if (Collected || Duplicated || !CanControl) return;
        float step = Briskness * Time.Delta;
        if (Dragged) Node.WorldPosition = drag.Position;
        else Node.Position = Maths.MoveTowards(Node.Position, StartPos, ReturnSpeed * Time.Delta);
        Node.Scale = Maths.MoveTowards(Node.Scale, new(Dragged ? HeldScale : 1), step);
        Node.Angle = float.Lerp(Node.Angle, Dragged ? 0 : StartRot, Maths.Clamp01(step));
        Img.Tint = Img.Tint.Mix(Dragged ? ColEnd : Colour.White, Maths.Clamp01(Dragged ? TintRate * Time.Delta : step));
    }

    void Settle()
    {
        if (Collected) return;
        CanControl = true;
        Album.Tray.EDAllFingers(StickerMainManager.IsTutorialSticker);
    }

    void CallOnEndMove()
    {
        if (Collect())
        {
            CoinManager.instance.AdDiamonds(1);
            CoinManager.instance.CallCoinDiamond(DiamondIcons, Album.Canv.Node, RewardKind.Diamonds, Node, 1);
        }
        DuplicateLabel.Show();
        After(ShownSeconds, DuplicateLabel.Hide);
        Node.MoveTo(Node.Position + Away, 2 * ShrinkSeconds).Delayed(ShownSeconds).Eased(Ease.InQuad);
        Node.ScaleTo(0, ShrinkSeconds).Delayed(ShownSeconds).Then(CollectedStick);
    }
}
