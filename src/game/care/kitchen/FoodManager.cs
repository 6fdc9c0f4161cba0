namespace Miso.Game;

/// <summary>The kitchen: a plate for each food in stock, three on show at a time, and the ways of getting more.</summary>
public sealed class FoodManager : Singleton<FoodManager>
{
    public const int PlatesOnShow = 3;
    const float SwallowSeconds = 0.12f;
    readonly List<FoodHolder> plates = [];
    bool offersVideos;

    public required FoodScriptable FoodCollection { get; init; }
    public required Func<FoodHolder> FoodHold { get; init; }
    public required Func<FoodHolder> Plate { get; init; }
    public Supermarket Market { get; set; } = null!;

    /// <summary>The plate that is always there, and the sign on it that offers a video.</summary>
    public FoodHolder FreePlate { get; set; } = null!;
    public Node FoodWatchVideoButton { get; set; } = null!;

    public IReadOnlyList<Node> ArrowsBttns { get; set; } = null!;
    public Node SuperBttn { get; set; } = null!;

    /// <summary>Where the cat's mouth is, which a dragged food is measured against.</summary>
    public Node Mouth { get; set; } = null!;

    /// <summary>The plates that hold something, the free one included.</summary>
    public int CountOfPlates { get; private set; }

    public Node CaseForFood => Node;
    public bool EnabledSuper => Market.EnabledSuper;

    /// <summary>The leftmost food on the table, if there is any.</summary>
    public Node? FirstFood => plates.Find(plate => plate.Food is not null)?.Food!.Node;

    /// <summary>Lays the table anew.</summary>
    public void CheckFood()
    {
        CancelCalls(CheckFood);
        // A food in the player's hand keeps its plate, or the new one would be laid under the pointer and the food dropped.
        var held = plates.Find(plate => plate.Food is { Dragged: true });
        foreach (var plate in plates.Where(plate => plate != FreePlate && plate != held)) plate.Clear();
        plates.Clear();
        plates.Add(FreePlate);
        FoodCollection.SetCount();
        foreach (var (id, food) in FoodCollection.FoodCollection.Index().Where(entry => entry.Item.HowMuch > 0))
        {
            if (held?.WhichOne == id) Keep(held, food);
            else Serve(id, food);
        }
        if (held is not null && !plates.Contains(held)) held.Clear();
        CountOfPlates = plates.Count;
        while (plates.Count < PlatesOnShow) Lay(Plate());
        ArrowsBttns.SetActive(CountOfPlates > PlatesOnShow);
        TryRefresh();
    }

    /// <summary>The stock falls at once, whatever becomes of the plate; the table waits until the food is swallowed.</summary>
    public void RemoveFood(int i)
    {
        FoodCollection.RemoveItem(i);
        After(SwallowSeconds, CheckFood);
    }

    public void TryRefresh()
    {
        for (int place = 0; place < plates.Count; place++) plates[place].StandAt(place);
    }

    /// <summary>Turns the row by one plate, rightwards or leftwards.</summary>
    public void Arrows(bool R)
    {
        if (plates.Count <= PlatesOnShow) return;
        var wrapping = R ? plates[^1] : plates[0];
        plates.Remove(wrapping);
        plates.Insert(R ? 0 : plates.Count, wrapping);
        TryRefresh();
    }

    public void EDSuper(bool i) => Market.EDSuper(i);
    public void RewardWatchVideoPotion() => Market.RewardWatchVideoPotion();
    public void CollectFoodFromWV() => Market.CollectFoodFromWV();

    public void WatchVideoPlate()
    {
        if (Ads.IsTutorial || !UIManager.IsFree) return;
        if (Ads.IHaveWW && FoodWatchVideoButton.Active) Ads.ShowVideo("FoodWV");
        else EDSuper(true);
    }

    public void GetFoodWW()
    {
        var free = FoodCollection.FoodCollection.Where(food => food.OnFreePlate).ToList();
        FoodCollection.BuyElement(free[Rng.Range(0, free.Count)].Id);
        CheckFood();
    }

    protected override void OnEnable()
    {
        FoodWatchVideoButton.Active = offersVideos = Ads.IHaveWW && !Ads.AnyTutorial;
        SuperBttn.Active = !Ads.AnyTutorial;
        CheckFood();
    }

    // Between one video and the next the plate leads to the supermarket, so its sign must not promise one.
    protected override void Update() => FoodWatchVideoButton.Active = offersVideos && Ads.IHaveWW;

    void Serve(int id, Food food)
    {
        var plate = FoodHold();
        if (food.Prefab is [var model, ..]) plate.SetItPrefab(model, id, food.HowMuch, food.HowMuchAd);
        else plate.SetIt(food.Spritee[0], id, food.HowMuch, food.HowMuchAd);
        Lay(plate);
    }

    void Keep(FoodHolder plate, Food food)
    {
        plate.CountText!.Show(food.HowMuch);
        plates.Add(plate);
    }

    void Lay(FoodHolder plate)
    {
        plates.Add(plate);
        CaseForFood.Add(plate.Node.Hidden());
    }
}
