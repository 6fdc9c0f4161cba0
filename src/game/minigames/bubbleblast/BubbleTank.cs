/*
 * Keeps the list of live bubbles in step with the nodes under it, and decides what falls in.
 * Refill lays a fresh board; afterwards each pop calls Remove and then DropNew, so the number of
 * bubbles stays the same. New bubbles are mostly coloured, with a rare special and a badge of
 * moves whenever no bubble carries one.
 */
namespace Miso.Game.BubbleBlast;

/// <summary>The bubbles in play, and the dealing of those that fall in to replace the popped ones.</summary>
public sealed class BubbleTank : Behaviour
{
    const float SpecialChance = 0.02f, HighestColourDraw = 4.4f, DropHeight = 1100, DropSpread = 120;
    const int MostMovesOnBadge = 9;

    readonly List<BubbleControl> bubbles = [];

    /// <summary>A run's first bubbles.</summary>
    public required Func<IEnumerable<Node>> Board { get; init; }

    public required IReadOnlyList<Func<Node>> Normals { get; init; }

    public required Func<Node> Destroyer { get; init; }

    public required Func<Node> Color { get; init; }

    /// <summary>The badge for a number of moves.</summary>
    public required Func<int, Node> StepObj { get; init; }

    public IReadOnlyList<BubbleControl> Bubbles => bubbles;

    /// <summary>
    /// A destroyer going off no longer counts, so another may drop during its blast.
    /// </summary>
    bool HaveDestoyer => bubbles.Exists(bubble => bubble.IsDestoyer && !bubble.CanDestroy);

    bool HaveColor => bubbles.Exists(bubble => bubble.IsColorSelector);

    bool HaveNumber => bubbles.Exists(bubble => bubble.HaveNumb > 0);

    /// <summary>The first colour comes half as often as the others.</summary>
    public static int DrawColour(float highest) => (int)MathF.Round(Rng.Range(0, highest));

    public void Refill()
    {
        Node.DestroyChildren();
        bubbles.Clear();
        foreach (var bubble in Board()) Put(bubble);
        CreateStep(Rng.Pick(bubbles.FindAll(bubble => bubble.IsNormal && !bubble.CanUseInTutorial)));
    }

    public void Remove(BubbleControl bubble)
    {
        bubbles.Remove(bubble);
        bubble.Node.Destroy();
    }

    public void DropNew()
    {
        var bubble = Put(ChooseTemplate()().At(Rng.Range(-DropSpread, DropSpread), DropHeight));
        if (bubble.IsNormal && !HaveNumber) CreateStep(bubble);
    }

    public BubbleControl? At(Vector2 point)
    {
        foreach (var bubble in bubbles)
        {
            if (!bubble.Spent && bubble.DistanceTo(point) <= BubbleControl.Radius) return bubble;
        }
        return null;
    }

    Func<Node> ChooseTemplate()
    {
        // One special is considered per drop, the destroyer first, so a bomb can fall only while a
        // destroyer is waiting.
        var special = !HaveDestoyer ? Destroyer : !HaveColor ? Color : null;
        return special is not null && Rng.Chance(SpecialChance) ? special : Normals[DrawColour(HighestColourDraw)];
    }

    BubbleControl Put(Node bubble)
    {
        bubbles.Add(Node.Add(bubble).Get<BubbleControl>());
        return bubbles[^1];
    }

    void CreateStep(BubbleControl bubble)
    {
        bubble.HaveNumb = Rng.Range(1, MostMovesOnBadge + 1);
        bubble.Skin.Node.Add(StepObj(bubble.HaveNumb));
    }
}
