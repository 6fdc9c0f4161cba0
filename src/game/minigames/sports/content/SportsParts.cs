namespace Miso.Game.Sports;

/// <summary>Builds what the sports games share: the scoreboard, the lesson's fingers, the ground and the ball.</summary>
public static class SportsParts
{
    /// <summary>Makes a hundred pixels of an effect one unit of the world.</summary>
    public const float EffectScale = 0.01f;

    const float BoardY = 356, CaptionY = -446, SlotSize = 32;

    /// <summary>High, under the scoreboard and clear of the words that a point brings up.</summary>
    const float LetsGoY = 250;

    static readonly AnimatorSet BallClips = new(
        new Clip("Appear").Key(0, Pose.Scale("Looks", 0)).Key(0.35f, Pose.Rest, Ease.OutBack),
        new Clip("Disable").Key(0.45f, Pose.Scale("Looks", 0) + Pose.Scale("Shade", 0), Ease.InBack));

    /// <param name="token">Stands for a point, and fills a slot of the bar.</param>
    public static Scoreboard Board(Picture token, int slots)
    {
        var empty = Art.Picture("sports-parts#slot");
        Node[] bar = [.. Enumerable.Range(0, slots).Select(_ => Image.Of(empty, SlotSize))];
        var lives = Gauges.Counter(Icons.Heart, out var livesText, 116).At(-188, 0);
        var score = Gauges.Counter(token, out var scoreText, 116).At(-188, -54);
        var board = new Scoreboard
        {
            LivesBadge = lives,
            LifesText = livesText,
            CountText = scoreText,
            Imgs = [.. bar.Select(slot => slot.Get<Image>())],
            Sprts = [empty, token],
        };
        var row = Kit.Row(2, [.. bar, Kit.Icon(Icons.Gift, 42).Swaying()]).ClosingGaps();
        new Node("Scoreboard", board, lives, score, row.At(66, 0)).At(0, BoardY);
        return board;
    }

    /// <summary>The lesson's three fingers around the one that shows the game's own move.</summary>
    public static FingerHints Lesson(Node move, string captionKey) =>
        new(GameScene.PlayFinger(), new Node("Move", Kit.Title(captionKey, 30, 500).At(0, CaptionY), move), CollectFinger());

    public static IEnumerable<Node> Interface<T>(SceneGame<T> game, int layer, Action? afterReward = null) where T : SceneGame<T> =>
    [
        Canvas.Of("Controls", layer, game.Board.Node, game.LetsGo = GameScene.LetsGo().At(0, LetsGoY)),
        (game.MultiPanel = MultiplierPanel.Build(game.GameName, afterReward)).Node,
        GameScene.Hints(game.FingerTuts),
    ];

    /// <summary>A picture lying on the ground, its top edge away from the player.</summary>
    public static Node Ground(Picture picture, float width) => Image.Of(picture, width).Turned(-90, 0, 0);

    public static Node Box(string name, Vector3 size, float bounce = 0) => new(name, new BoxCollider { Size = size, Bounce = bounce });

    public static Node Trigger(string name, Vector3 size, Behaviour listener) => new(name, new BoxCollider { Size = size, IsTrigger = true }, listener);

    public static Node Shadow(float width) =>
        new Node("Shadow", new Image(Specks.GroundShadow) { Stretch = true, SortOrder = -1 }).Sized(width, width).Turned(-90, 0, 0);

    /// <summary>A ball without its rules. It takes presses from a little way off, since a swipe seldom starts dead on it.</summary>
    public static Node Ball(Picture skin, float radius, Body body, out Animator animator)
    {
        animator = new Animator(BallClips);
        var looks = Model.Of("Looks", Sculpt.Mesh(radius / 9, Lump.Ball(Vector3.Zero, radius)), Material.Printed(skin, new(2.05f * radius)))
            .Turned(12, -22, 14);
        return new Node("Ball", body, new SphereCollider { Radius = radius }, TouchArea.Ball(new(2.4f * radius)), animator, looks,
            new Node("Shade", Shadow(3 * radius).With(new CastShadow()))).Tagged(SwipedBall.Tag);
    }

    /// <summary>Confetti and a word over a place of the world.</summary>
    public static void Celebrate(Node place, Camera camera, Node canvas, string key, float wordsAbove = 70)
    {
        var point = camera.ToScreen(place.WorldPosition).XY();
        Effects.Burst(Effects.Confetti with { Burst = 36, Speed = (250, 800) }, canvas, new(point, 0));
        Effects.Float(TextManager.GetText(key), canvas, point + new Vector2(0, wordsAbove), colour: Palette.Gold.Light, size: 48);
    }

    static Node CollectFinger() => Fingers.Tap(Spot.On(() => MiniGameManager.Live?.GameOver.CollectButtons));
}
