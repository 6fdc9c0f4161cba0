using System.Reflection;

namespace Miso.Game;

/// <summary>Reads the content's tables for rows that the game cannot use, and names each such row: the shelves, the music, the launcher's
/// games, the stored ids of foods and items, and the texts of every language. The tests run it, and so does every debug run as it starts.</summary>
public static class ContentCheck
{
    /// <summary>The numbers of the activities outside the launcher, which key their own best scores, lessons and event cards.</summary>
    static readonly int[] NotForTiles = [Activities.Football, Activities.Basketball, Activities.Cup, Activities.FindTheDifference, Activities.Album, Activities.Wheel];

    public static List<string> Faults() =>
    [
        .. Section("food", () => Shelves(FoodCatalogue.Build().FoodCollection, [.. SupermarketContent.Pages.Select(page => page.Shelf)])),
        .. Section("music", Tracks),
        .. Section("launcher", () => Launcher(LauncherGames.All)),
        .. Section("items", Items),
        .. Section("texts", Texts),
    ];

    /// <summary>A table that cannot even be built is named by what refused it.</summary>
    static IEnumerable<string> Section(string name, Func<IEnumerable<string>> check)
    {
        List<string> faults;
        try
        {
            faults = [.. check()];
        }
        catch (Exception refusal)
        {
            faults = [(refusal.InnerException ?? refusal).Message];
        }
        return faults.Select(fault => $"{name}: {fault}");
    }

    /// <summary>Each shelf that has a page must fit it, and each food on sale must stand on such a shelf.</summary>
    public static IEnumerable<string> Shelves(IReadOnlyList<Food> foods, IReadOnlyList<Shelf> pages)
    {
        foreach (var page in pages.Where(shelf => pages.Count(other => other == shelf) > 1).Distinct())
            yield return $"shelf {page} has two pages in {nameof(SupermarketContent)}.{nameof(SupermarketContent.Pages)}.";
        foreach (var shelf in pages)
        {
            var onShelf = foods.Where(food => food.Shelf == shelf).ToList();
            int fewest = shelf == Shelf.Potions ? 1 : SupermarketContent.VideoOffers;
            if (onShelf.Count > SupermarketContent.Slots.Length)
                yield return $"shelf {shelf} holds {onShelf.Count} foods, but a page has room for {SupermarketContent.Slots.Length}: "
                    + $"{string.Join(", ", onShelf.Skip(SupermarketContent.Slots.Length).Select(food => $"{food.Name} ({food.Id})"))} need a shelf of their own.";
            else if (onShelf.Count < fewest)
                yield return $"shelf {shelf} holds {onShelf.Count} foods, but its page needs at least {fewest}, since {SupermarketContent.VideoOffers} of them can be had for a video.";
        }
        foreach (var food in foods.Where(food => food.Shelf != Shelf.Seasonal && !pages.Contains(food.Shelf)))
            yield return $"{food.Name} ({food.Id}) stands on shelf {food.Shelf}, which has no row in {nameof(SupermarketContent)}.{nameof(SupermarketContent.Pages)}.";
        if (pages.Count <= 2) yield return "the supermarket needs three pages or more, since its last two are never the first shown.";
    }

    static IEnumerable<string> Tracks()
    {
        foreach (var music in typeof(Music).GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => field.IsLiteral))
        {
            int index = (int)music.GetRawConstantValue()!;
            if (!Soundtrack.Volumes.ContainsKey(index) || !Soundtrack.Tracks.Clips.ContainsKey(index))
                yield return $"{nameof(Music)}.{music.Name} ({index}) has no row with its volume and tune in {nameof(Soundtrack)}.";
        }
    }

    /// <summary>Each game's number and scene name must be its own, and the tiles must fit the panel.</summary>
    public static IEnumerable<string> Launcher(IReadOnlyList<LauncherGame> games)
    {
        var otherScenes = typeof(SceneNames).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetRawConstantValue()!).ToHashSet();
        foreach (var (place, game) in games.Index())
        {
            string row = $"{nameof(LauncherGames)}.{nameof(LauncherGames.All)}[{place}] ({game.Name})";
            if (NotForTiles.Contains(game.Number)) yield return $"{row} has number {game.Number}, which belongs to an activity outside the launcher.";
            if (games.Take(place).FirstOrDefault(other => other.Number == game.Number) is { } twin) yield return $"{row} has the number of {twin.Name}, {game.Number}.";
            if (games.Take(place).Any(other => other.Name == game.Name) || otherScenes.Contains(game.Name)) yield return $"{row} has the name of another scene.";
        }
        if (games.Count > LauncherPanel.Room)
            yield return $"the launcher has room for {LauncherPanel.Room} tiles, and {nameof(LauncherGames)}.{nameof(LauncherGames.All)} has {games.Count}: "
                + $"{string.Join(", ", games.Skip(LauncherPanel.Room).Select(game => game.Name))} would run off the screen.";
    }

    static IEnumerable<(int Room, ChangeItemsScriptable Items)> Catalogues() =>
    [
        (Rooms.Living, RoomCatalogues.LivingRoom()), (Rooms.Kitchen, RoomCatalogues.Kitchen()), (Rooms.Bathroom, RoomCatalogues.Bathroom()),
        (Rooms.Bedroom, RoomCatalogues.Bedroom()), (Rooms.Wardrobe, OutfitCatalogue.All),
    ];

    /// <summary>The classes refuse a gap or a twin in their items' ids as they are built; their names are part of the stored keys too.</summary>
    static IEnumerable<string> Items()
    {
        foreach (var (room, catalogue) in Catalogues())
        {
            foreach (var twin in catalogue.Classes.GroupBy(each => each.ClassName).Where(group => group.Count() > 1))
                yield return $"room {room} has two classes named {twin.Key}, which would share their stored keys.";
        }
    }

    static IEnumerable<string> Texts()
    {
        var tables = TextManager.Languages.ToDictionary(code => code, Table);
        var english = tables["en"];
        foreach (var (code, table) in tables)
        {
            foreach (var key in english.Keys.Where(key => !table.ContainsKey(key))) yield return $"{key} has no text in local_{code}.";
            foreach (var key in table.Keys.Where(key => !english.ContainsKey(key))) yield return $"{key} of local_{code} has no English text.";
        }
        string[] named =
        [
            .. SupermarketContent.Pages.Select(page => page.Title),
            .. LauncherGames.All.SelectMany(game => new[] { game.Cover.TitleKey, game.Cover.HowToKey }),
            .. Catalogues().SelectMany(room => room.Items.Classes).SelectMany(what => what.ItemCollection).Select(item => item.NameOfAsset),
        ];
        foreach (var key in named.Distinct().Where(key => !english.ContainsKey(key))) yield return $"{key} is named by a table but has no text.";
    }

    static Dictionary<string, string> Table(string code)
    {
        using var resource = typeof(TextManager).Assembly.GetManifestResourceStream($"Languages/{TextManager.ResourcePrefix}{code}")
            ?? throw new InvalidOperationException($"{TextManager.ResourcePrefix}{code} is missing.");
        var faults = new List<string>();
        var table = LanguageFile.Read(new StreamReader(resource), faults.Add);
        return faults.Count == 0 ? table : throw new InvalidOperationException($"{TextManager.ResourcePrefix}{code}: {faults[0]}");
    }
}
