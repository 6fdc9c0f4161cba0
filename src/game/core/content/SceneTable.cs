namespace Miso.Game;

/// <summary>Every scene of the game with its builder. Each scene's root marks it on <see cref="OpenStack"/> while it lies over another, and an activity's root carries its <see cref="ActivityClock"/>.</summary>
public static class SceneTable
{
    public static Dictionary<string, Func<Node>> Build() => Builders().ToDictionary(scene => scene.Key, scene => Marked(scene.Key, scene.Value));

    // An activity's scene keeps its own time, which stands still while something lies over it.
    static Func<Node> Marked(string name, Func<Node> build) =>
        () => build().With(new OpenMark()).With(ActivityClock.IsActivity(name) ? new ActivityClock() : null);

    static Dictionary<string, Func<Node>> Builders() => new(LauncherGames.All.ToDictionary(game => game.Name, game => game.Build))
    {
        [SceneNames.Intro] = IntroScene.Build,
        [SceneNames.Loading] = LoadingScene.Build,
        [SceneNames.Main] = HomeScene.Build,
        [SceneNames.Toilet] = ToiletScene.Build,
        [SceneNames.Bathroom] = BathScene.Build,
        [SceneNames.Birthday] = BirthdayScene.Build,
        [SceneNames.Stickers] = AlbumScene.Build,
        [SceneNames.Level] = LevelPathScene.Build,
        [SceneNames.Gym] = GymHallScene.Build,
        [SceneNames.Jump] = RopeScene.Build,
        [SceneNames.Run] = RunScene.Build,
        [SceneNames.Shake] = ShakeScene.Build,
        [SceneNames.Weight] = WeightScene.Build,
        [SceneNames.Doctor] = WaitingRoomScene.Build,
        [SceneNames.Scanner] = ScannerScene.Build,
        [SceneNames.Dentist] = DentistScene.Build,
        [SceneNames.NewShop] = ShopScenes.Tabbed,
        [SceneNames.Shop] = ShopScenes.Listed,
        [SceneNames.Cup] = Cup.CupScene.Build,
        [SceneNames.Basketball] = Basketball.BasketballScene.Build,
        [SceneNames.Football] = Football.FootballScene.Build,
        [SceneNames.FindTheDifference] = Difference.FindScene.Build,
    };
}
