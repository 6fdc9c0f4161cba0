namespace Miso.Game.CubeSurf;

/// <summary>The walls that come once a run has passed so many of them.</summary>
public sealed record WallStage(int From, IReadOnlyList<Func<Node>> Walls)
{
    /// <summary>The last stage that the score has reached.</summary>
    public static WallStage At(IReadOnlyList<WallStage> stages, int score) => stages.Last(stage => stage.From <= score);
}
