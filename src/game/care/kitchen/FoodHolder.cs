namespace Miso.Game;

/// <summary>A plate on the kitchen's table. It pops up when it comes into view and slides to its place.</summary>
public sealed class FoodHolder : Behaviour
{
    const float Spacing = 168, SlideSpeed = 1400;
    static readonly float[] GrowthByPlace = [12, 7, 6];
    int place;

    /// <summary>The free plate and the empty ones have neither.</summary>
    public DragFood? Food { get; init; }
    public Label? CountText { get; init; }

    public int WhichOne => Food?.WhichOne ?? -1;

    float HomeX => (place - 1) * Spacing;

    public void SetIt(Picture? Sprt, int Which, int Count, int HowMuchAdd)
    {
        CountText!.Show(Count);
        (Food!.WhichOne, Food.HowMuchAd) = (Which, HowMuchAdd);
        Food.Node.Get<Image>().Picture = Sprt;
    }

    public void SetItPrefab(Func<Node> Prefab, int Which, int Count, int HowMuchAdd)
    {
        SetIt(null, Which, Count, HowMuchAdd);
        Food!.Node.Add(Prefab());
    }

    public void StandAt(int index)
    {
        place = index;
        Node.Active = index < FoodManager.PlatesOnShow;
    }

    public void Clear() => Node.Hidden().Destroy();

    protected override void OnEnable() => (Node.X, Node.Scale) = (HomeX, Vector3.Zero);

    protected override void Update()
    {
        Node.X = Maths.MoveTowards(Node.X, HomeX, SlideSpeed * Time.Delta);
        Node.Scale = Maths.MoveTowards(Node.Scale, Vector3.One, GrowthByPlace[place] * Time.Delta);
    }
}
