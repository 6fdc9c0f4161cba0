/*
 * Builds the nodes of the bubble board: factories for the coloured bubbles, and methods for the
 * special ones and a badge. Every bubble goes through Build, which ties a BubbleControl to a body,
 * a collider and a skin; Special then adds swaying and a twinkle. The coloured ones come as
 * delegates, so that each call gives a fresh bubble.
 */
namespace Miso.Game.BubbleBlast;

/// <summary>The five sea creatures, the destroyer, the colour bomb and the badge of extra moves.</summary>
public static class BubbleTemplates
{
    /// <summary>
    /// The position here is also the bubble's What and the number in its picture names: index 0
    /// pops in Berry and draws bubble0 and chained0. Reordering changes that pairing.
    /// </summary>
    static readonly Hue[] Hues = [Palette.Berry, Palette.Gold, Palette.Leaf, Palette.Sky, Palette.Violet];

    public static IReadOnlyList<Func<Node>> Normals => [.. Enumerable.Range(0, Hues.Length).Select(Normal)];

    public static Node Destroyer() => Special(new()
    {
        IsDestoyer = true,
        Skin = new(Drawn("destroyer")),
        Normal = Drawn("destroyer"),
        Selected = Drawn("destroyer"),
        Effect = Pops.Of(Palette.Orange, 130, 34, Specks.Star, Specks.Sparkle),
    });

    public static Node Bomb() => Special(new()
    {
        IsColorSelector = true,
        Skin = new(Drawn("bomb")),
        Normal = Drawn("bomb"),
        Selected = Drawn("bomb"),
        Effect = Pops.Of(Palette.Pink, 190, 40, Specks.Sparkle, Specks.Confetti),
    });

    public static Node Badge(int moves) => Image.Of(Drawn("badge"), 42).With(Kit.Literal($"+{moves}", Kit.Outlined(20), 36)).At(11, 11).Pulsing(0.08f, 0.8f);

    static Picture Drawn(string symbol) => Art.Picture($"bubbleblast#{symbol}");

    static Func<Node> Normal(int colour) => () => Build(new()
    {
        What = colour,
        Skin = new(Drawn($"bubble{colour}")),
        Normal = Drawn($"bubble{colour}"),
        Selected = Drawn($"chained{colour}"),
        Effect = Pops.Of(Hues[colour], 48, 9, Specks.Dot, Drawn("fizz")),
    });

    static Node Special(BubbleControl bubble)
    {
        // Build comes first because it puts the skin on a node, and the next line needs that node
        // to sway.
        var node = Build(bubble);
        bubble.Skin.Node.Swaying(12, 0.9f);
        return node.With(Effects.Emitter(Effects.Twinkle(50, 50) with { Rate = 2, Size = (12, 24) }));
    }

    static Node Build(BubbleControl bubble) => new("Bubble",
        bubble,
        new Body { GravityScale = 1.8f, Drag = 0.4f, Locked = Axes.Turn },
        new CircleCollider2D { Radius = BubbleControl.Radius, Bounce = 0.15f, Friction = 0 },
        new Node("Skin", bubble.Skin));
}
