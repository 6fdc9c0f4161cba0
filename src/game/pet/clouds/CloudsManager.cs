namespace Miso.Game;

/// <summary>Shows what the cat is thinking of, one cloud at a time.</summary>
public sealed class CloudsManager : Behaviour
{
    const int BedViewPosition = 1;

    public static bool CalledCloud { get; private set; }

    public required Node CaseForClouds { get; init; }
    public required IReadOnlyList<Func<Node>> ListOfClouds { get; init; }

    /// <summary>Shown in turn while the cat lacks exercise.</summary>
    public required IReadOnlyList<Func<Node>> MapClouds { get; init; }

    public required IReadOnlyList<Func<Node>> HappinesClouds { get; init; }
    public required IReadOnlyList<Func<Node>> OtherClouds { get; init; }

    /// <summary>By placement; the last serves all later ones.</summary>
    public required IReadOnlyList<Vector2> PositionsCaseForClouds { get; init; }

    public int CountCloudMap { get; private set; }

    public static bool RulesCloud() => !Ads.AnyTutorial && !ValueManager.IsInBathroom && !ValueManager.IsInToilet && !ValueManager.IsSleeping;

    public void CreateCloud(int i) => Create(ListOfClouds[i]);

    public void CreateCloudHappy() => Create(Rng.Pick(HappinesClouds));

    public void CreateCloudOther() => Create(Rng.Pick(OtherClouds));

    public void CreateCloudMap()
    {
        if (Create(MapClouds[CountCloudMap])) CountCloudMap = (CountCloudMap + 1) % MapClouds.Count;
    }

    public void RemoveClouds()
    {
        CaseForClouds.Children.SetActive(false);
        CaseForClouds.DestroyChildren();
        CalledCloud = false;
    }

    public void GoToRoom(int i) =>
        CaseForClouds.XY = PositionsCaseForClouds[RoomManager.InsideBedroom ? BedViewPosition : Math.Min(i, PositionsCaseForClouds.Count - 1)];

    // A cloud is only in the way while the player decorates or dresses the cat.
    protected override void LateUpdate() => CaseForClouds.Active = UIManager.UiCurrent is not (StateUI.Arrang or StateUI.Ward or StateUI.OtherScene);

    bool Create(Func<Node> template)
    {
        if (!RulesCloud()) return false;

        // A room change chooses the idle twice; one pop is enough.
        if (CaseForClouds.Children.All(cloud => !cloud.Active) && UIManager.IsFree) SoundManager.instance.PlayUI(UiSound.Confirm);
        RemoveClouds();
        CaseForClouds.Add(template());
        return CalledCloud = true;
    }
}
