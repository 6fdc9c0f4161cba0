namespace Miso.Game.StackJump;

/// <summary>What the parts of the tower know each other by.</summary>
public static class JumpTags
{
    public const string FromLeft = "Obstacle", FromRight = "ObstacleR", LeadingEdge = "DeadStop", Ground = "ground";

    public static bool IsBlock(Node node) => node.Tag is FromLeft or FromRight;

    public static bool IsFooting(Node node) => IsBlock(node) || node.Tag == Ground;
}
