namespace Miso.Game.StackJump;

/// <summary>A look of the game: its ground, and its blocks from the left and from the right.</summary>
public sealed record JumpTheme(Func<Node> Ground, IReadOnlyList<Func<Node>> Blocks);
