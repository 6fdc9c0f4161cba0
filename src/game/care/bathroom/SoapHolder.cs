namespace Miso.Game;

/// <summary>One soap's place on the shelf, which turns like a carousel and shows three places at a time.</summary>
public sealed class SoapHolder : Behaviour
{
    const int Middle = 2;
    const float Spacing = 4.2f, ScaleSeconds = 0.1f, MoveSeconds = 0.15f;

    /// <summary>The soap's index.</summary>
    public required int CountBuy { get; init; }

    public required SoapControl SoapControl { get; init; }

    /// <summary>Shown until the soap is bought: its price tag, and the button over its picture.</summary>
    public IReadOnlyList<Node> Bttns { get; set; } = null!;

    public int Counter { get; private set; }
    public bool IsBuyed => SoapScriptable.IsOwned(CountBuy);

    int Places => Node.Parent!.Children.Count;

    public void ClickBuy() => BathroomManager.instance.BuyDirect(CountBuy);

    /// <summary>No reward answers this video, so the shelf shows no button for it.</summary>
    public void WWSoap() => Ads.ShowVideo("WWSoap");

    public void Check()
    {
        Bttns.SetActive(!IsBuyed);
        SoapControl.SetUsable(IsBuyed);
    }

    public void Step(int places)
    {
        Counter = (Counter + places + Places) % Places;
        bool inSight = Math.Abs(Counter - Middle) <= 1;
        if (inSight) Node.Show();
        Node.CancelTweens().ScaleTo(inSight ? 1 : 0, ScaleSeconds).Then(() => Node.Active = inSight);
        Node.MoveX((Counter - Middle) * Spacing, MoveSeconds);
    }

    protected override void Start()
    {
        Counter = Node.Parent!.Children.TakeWhile(sibling => sibling != Node).Count();
        Node.Scale = Vector3.Zero;
        Step(0);
    }
}
