namespace Miso.Game;

/// <summary>The games that the launcher offers, in the order of their tiles. Numbers 0, 1, 2 and 11 belong to games outside it.</summary>
public static class LauncherGames
{
    public static IReadOnlyList<LauncherGame> All =>
    [
        BubbleBlast.BubbleBlastScene.Game,
        BirdSort.BirdSortScene.Game,
        CubeRescue.RescueScene.Game,
        CubeSurf.SurfScene.Game,
        StackJump.StackJumpScene.Game,
        JumpRing.JumpRingScene.Game,
        MergeDrop.MergeDropScene.Game,
        Spiral.SpiralScene.Game,
    ];
}
