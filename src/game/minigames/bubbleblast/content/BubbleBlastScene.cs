/*
 * Builds the bubble blast scene: walls, tank, chain line, move counter and the manager joining
 * them. The tank and chain are shared, so that pointer, line and pops work on the same bubbles.
 * Board is handed over as a function, and the tank calls it at each Refill to get new nodes laid
 * out from FirstBoard by Place.
 */
using static Miso.Platform.Synth;

namespace Miso.Game.BubbleBlast;

/// <summary>Bubble blast's glass tank on the sea bed, with Miso diving above it.</summary>
public static class BubbleBlastScene
{
    /// <summary>
    /// A row of seven bubbles reaches 231 to either side, just inside the walls. The ceiling lies
    /// above the tank's DropHeight of 1100, so new bubbles start within them.
    /// </summary>
    const float HalfWidth = 232, Floor = -370, Ceiling = 2000;

    /// <summary>From the top: "." is any colour, "t" the tutorial's chain, "D" the destroyer and "B" the colour bomb.</summary>
    static readonly string[] FirstBoard = ["......", ".......", "......", "..ttt..", "......", ".D.....", "....B.", "......."];

    /// <summary>
    /// In the order of the manager's sound numbers, from LinkSound to MovesSound.
    /// </summary>
    static readonly IReadOnlyList<Sound> Clips =
    [
        Bubble(420) + Bell("C5", 0.18) * 0.4,
        Sfx.Pop + Bubble(700, 0.05).After(0.04) * 0.5,
        Sfx.Zap + (Sfx.Boom.Speed(1.4) + Sfx.Bubbles * 0.6).After(0.13),
        Sfx.Magic + Sfx.Bubbles * 0.5,
        Notes(Instrument.SteelDrum, "G5 C6 E6", 0.07),
    ];

    public static LauncherGame Game => new(Activities.BubbleBlast, "BubbleBlast", new("GAME_BUBBLE_BLAST", "GAME_BUBBLE_BLAST_HOW", "bubbleblast#tile", Palette.Sky), Build);

    static Node Build()
    {
        var tank = new BubbleTank
        {
            Board = Board,
            Normals = BubbleTemplates.Normals,
            Destroyer = BubbleTemplates.Destroyer,
            Color = BubbleTemplates.Bomb,
            StepObj = BubbleTemplates.Badge,
        };
        var chain = new BubbleChain { Tank = tank, Line = new Line { Width = 12, Tint = Colour.White.Faded(0.7f) } };
        var moves = GameScene.Counter(Art.Picture("bubbleblast#moves"), out var steps);
        var manager = new BubbleBlastManager
        {
            Tune = Music.BubbleBlast,
            Clips = Clips,
            Tank = tank,
            Chain = chain,
            TextSteps = steps,
            CaseForEffects = new Node("Effects"),
        };
        // Tank, chain and effects stay unshifted under the field, because the line's points and
        // the pop effects take over bubble positions unchanged.
        var field = GameScene.Field("bubbleblast#backdrop",
            Effects.Emitter(Fizz).At(0, -420),
            Diver().At(-160, 246),
            Walls.Around(HalfWidth, Floor, Ceiling, bounce: 0, friction: 0.05f),
            new Node("Caseeee", tank),
            new Node("Chain", chain, chain.Line),
            manager.CaseForEffects);
        // Drags along the three "t" bubbles, from x -66 to 66 at a height of about -108.
        return GameScene.Of(Game, manager, [Fingers.Drag(Place(3, 2), Place(3, 4))], moves, field);
    }

    static ParticleStyle Fizz => new(Art.Picture("bubbleblast#fizz"))
    {
        Tints = [Colour.White.Faded(0.6f)],
        Rate = 2.5f,
        Life = (6, 9),
        Size = (10, 26),
        Speed = (80, 130),
        Heading = (90, 90),
        Area = new(Layout.Width / 2f, 0, 0),
        Sway = 7,
    };

    static Node Diver() =>
        new Node("Diver", GameScene.Onlooker(112), Image.Of(Art.Picture("bubbleblast#diving-helmet"), 134)).Bobbing(6, 3).Swaying(5, 4.2f);

    /// <summary>
    /// Evaluated lazily, so each pass over the result makes new bubbles; go through it once per
    /// board.
    /// </summary>
    static IEnumerable<Node> Board() => FirstBoard.SelectMany((line, row) => line.Select((sign, column) => Marked(sign).At(Place(row, column))));

    static Node Marked(char sign)
    {
        const int TutorialColour = 1;
        var bubble = sign switch
        {
            'D' => BubbleTemplates.Destroyer(),
            'B' => BubbleTemplates.Bomb(),
            't' => BubbleTemplates.Normals[TutorialColour](),
            _ => Rng.Pick(BubbleTemplates.Normals)(),
        };
        // Only the "t" bubbles react during the tutorial. Those that drop in later keep the
        // default of false.
        bubble.Get<BubbleControl>().CanUseInTutorial = sign == 't';
        return bubble;
    }

    /// <summary>Packed like a honeycomb, so that the board rests as it is laid.</summary>
    static Vector2 Place(int row, int column) => new(
        (2 * column + 1 - FirstBoard[row].Length) * BubbleControl.Radius,
        Floor + BubbleControl.Radius * (1 + (FirstBoard.Length - 1 - row) * MathF.Sqrt(3)));
}
