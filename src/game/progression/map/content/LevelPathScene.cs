/*
 * Builds the level page as one tree: a tall scrolling path with a place for each level, the cat's
 * figure, and a fixed header, banner and back button over it. Place lays out one level, and
 * Scenery hangs the land pictures on particular places. Places are positioned from the path's
 * middle, so heights counted from its foot have Length / 2 taken off. LevelMapManager is handed
 * the path, figure, label and page animator. Colours and ticks follow CoinManager.Level as it
 * stands at the time of building.
 */
using static Miso.Game.CatPoses;

namespace Miso.Game;

/// <summary>The level path: a road that winds from the home through six lands to a castle.</summary>
static class LevelPathScene
{
    const int PlacesPerLand = 5;
    const float Step = LevelMapManager.Step, Swing = 130, HomeHeight = 280, CastleHeight = 520;

    /// <summary>The bank of clouds that carries the counters and the banner, and under which the road runs on.</summary>
    const float HeaderHeight = 210;
    const float Length = HomeHeight + CoinManager.TopLevel * Step + CastleHeight;

    /// <summary>
    /// Scenery picks a land by index / PlacesPerLand, so six lands serve 30 levels at most; a 31st
    /// would have index 30 and read past the end.
    /// </summary>
    static readonly string[] Lands = ["meadow", "beach", "autumn", "candy", "winter", "stars"];

    static readonly Picture Figure =
        Portrait.Of("level-cat", new(190), () => CatRig.Posed(Beaming + PawR(1.35f, 2.1f, 0.5f) + Head(0, 0, 6)).Node, new(0, 1.95f, 0), 2.15f);

    /// <summary>
    /// LevelImg ends in this pose and LevelimgInverse starts from it, so the number does not jump
    /// between the two.
    /// </summary>
    static readonly Pose Aside = Pose.Move("", 0, -50) + Pose.Scale("", 1.15f);

    static readonly AnimatorSet NumberMoves = new(
        new Clip("Rest").Key(0, Pose.Rest),
        new Clip("LevelImg").Key(0.5f, Aside, Ease.OutBack),
        new Clip("LevelimgInverse").Key(0, Aside).Key(0.3f, Pose.Rest));

    /// <summary>The path is pulled up over the home like a long sheet, and lets go of it again.</summary>
    static readonly AnimatorSet Sliding = new(
        new Clip("Enter").Key(0, Pose.Move("Sheet", 0, -Layout.Size.Y)).Key(0.45f, Pose.Rest, Ease.OutCubic),
        new Clip("Exit").Key(LevelMapManager.ExitSeconds, Pose.Move("Sheet", 0, -Layout.Size.Y), Ease.InCubic));

    static readonly AnimatorSet Landing = new(new Clip("Land").Key(0, Pose.Move("", 0, 260) + Pose.Fade("", 0)).Key(0.7f, Pose.Rest, Ease.OutBounce));

    public static Node Build()
    {
        // The fall is played on an inner node, leaving the collider and the node that the manager
        // holds as Character where they are.
        var cat = new Node("Figure", new CircleCollider2D { Radius = 20, IsTrigger = true },
            new Node("Landing", new Animator(Landing), Kit.Icon(Figure, 190).At(0, 78)).Swaying(3), Effects.Emitter(Effects.Twinkle(170, 170)).At(0, 80));
        var path = new Node("Path", Enumerable.Range(0, CoinManager.TopLevel).Select(Place)).With(cat.Tagged(TriggerCharLevelMap.FigureTag))
            .Sized(Layout.Size.X, Length);
        var view = ScrollView.Of("Scroll", Layout.Size, path);
        view.Get<ScrollView>().Offset = new(0, Length);

        var banner = Kit.Card(260, 66, Palette.Violet, 33).At(0, 362)
            .With(Kit.Title("PATH_LEVEL", 30, 150).At(-32, 2), Kit.Icon(Icons.GoldStar, 92).At(92, 2).With(Kit.Number(out var level, 30, 50).At(0, -4)));
        var manager = new LevelMapManager { CaseForLevels = path, Character = cat, ShowLevelTExt = level, Page = new Animator(Sliding) };
        var header = Image.Of(Art.Picture("level-lands#header")).At(0, (Layout.Height - HeaderHeight) / 2);
        var sheet = new Node("Sheet", view, header, banner, Kit.BackButton().Calls(manager.CloseLevel).At(-222, 430)).Sized(Layout.Size);
        // The canvas comes last because it holds the sheet, whose back button already needs the
        // manager. The sliding clips find the sheet by its name.
        manager.Canv = Canvas.Of("LevelPath", Layers.Page, new Node("Page", manager.Page, new Shield(), sheet).Sized(Layout.Size));
        return new Node(SceneNames.Level, Sheets.Backing(manager.Page, Palette.Leaf, Layers.Page), manager, manager.Canv);
    }

    static Node Place(int index)
    {
        int level = index + 1;
        // One full bend per land: the five places lie at about 0, 124, 76, -76 and -124, and the
        // next land begins at 0 again.
        float x = Swing * MathF.Sin(MathF.Tau * index / PlacesPerLand);
        var hue = level < CoinManager.Level ? Palette.Gold : level == CoinManager.Level ? Palette.Coral : Palette.Lilac;
        var moves = new Animator(NumberMoves);
        var number = Kit.Surface("Number", Surfaces.Candy(new(78, 70), hue, 35)).At(0, 8)
            .With(moves, Kit.Literal($"{level}", Kit.Outlined(32, hue.Deep), 60).At(0, 3));
        if (level < CoinManager.Level) number.Add(Kit.Icon(Icons.Done, 32).At(32, 26));
        // Scenery cancels the place's sideways shift and drops half a step, so its origin is
        // mid-path at the foot of the step, HomeHeight + index * Step from the bottom. It comes
        // first, to lie beneath the stone and the number.
        return new Node($"Level{level}", new CircleCollider2D { Radius = 20, IsTrigger = true }, new TriggerCharLevelMap { ShowLevelImg = moves },
            new Node("Scenery", Scenery(index)).At(-x, -Step / 2), Image.Of(Art.Picture("level-lands#stone")).At(0, -12), number)
            .At(x, HomeHeight + (index + 0.5f) * Step - Length / 2);
    }

    /// <summary>The first place of each land carries the land's picture, so that all that stands on the land is drawn after it.</summary>
    static IEnumerable<Node> Scenery(int index)
    {
        if (index == 0) yield return Ground("home").At(0, -HomeHeight / 2);
        if (index % PlacesPerLand == 0) yield return Ground(Lands[index / PlacesPerLand]).At(0, PlacesPerLand * Step / 2);
        // One step up is the end of the last place; half the castle's height more centres the
        // picture above it.
        if (index == CoinManager.TopLevel - 1) yield return Ground("castle").At(0, Step + CastleHeight / 2);
    }

    static Node Ground(string symbol) => new("Ground", new Image(Art.Picture($"level-lands#{symbol}")) { Solid = true });
}
