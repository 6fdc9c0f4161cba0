namespace Miso.Platform;

/// <summary>Ways in which a body can move, along and about the world's axes.</summary>
[Flags]
public enum Axes
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Turn = TurnX | TurnY | TurnZ,
}
