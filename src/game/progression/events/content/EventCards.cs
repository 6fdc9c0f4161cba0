namespace Miso.Game;

/// <summary>The deck of event cards. Places in this list are stored, so new cards go at the end; the first waits for a level.</summary>
public static class EventCards
{
    // The launcher's games report a point for every second as well as their scores, hence the large goals.
    public static readonly IReadOnlyList<EventCard> All =
    [
        new(new("Hoops", 25, [Activities.Basketball], Diamonds(8)) { Days = 1 }, EventDestination.Basketball),
        new(new("Cups", 12, [Activities.Cup], Coins(150)) { Hours = 6 }, EventDestination.Cup),
        new(new("Goals", 20, [Activities.Football], Coins(250)) { Hours = 12 }, EventDestination.Football),
        new(new("Training", 3, [Activities.Gym], Stars(10)) { Days = 2 }, EventDestination.Gym),
        new(new("Album", 1, [Activities.Album], Diamonds(10)) { Days = 5 }, EventDestination.Album),
        new(new("Wheel", 2, [Activities.Wheel], Cards(2)) { Days = 3 }, EventDestination.Wheel),
        new(new("Puzzles", 300, [Activities.BubbleBlast, Activities.BirdSort, Activities.MergeDrop], Cards(3)) { Hours = 8 }, EventDestination.Launcher),
        new(new("Cubes", 240, [Activities.CubeRescue, Activities.CubeSurf], Coins(300)) { Hours = 4, Minutes = 30 }, EventDestination.Launcher),
        new(new("Jumps", 180, [Activities.StackJump, Activities.JumpRing, Activities.Spiral], Diamonds(5)) { Hours = 3 }, EventDestination.Launcher),
        new(new("Sports", 60, [Activities.Football, Activities.Basketball, Activities.Cup], Stars(15)) { Days = 2 }, EventDestination.Football),
    ];

    public static EventManager Manager() => new() { Events = [.. All.Select(card => card.Challenge)] };

    static WhatGetEvent Coins(int amount) => new(RewardKind.Coins, amount);

    static WhatGetEvent Diamonds(int amount) => new(RewardKind.Diamonds, amount);

    static WhatGetEvent Stars(int amount) => new(RewardKind.Stars, amount);

    static WhatGetEvent Cards(int amount) => new(RewardKind.StickerCards, amount);
}
