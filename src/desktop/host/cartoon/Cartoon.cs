namespace Miso.Desktop;

/// <summary>One little film: a cut-out stage, the clip that acts on it, and its sound.</summary>
public sealed record Cartoon(Func<Node> Stage, Clip Acting, Sound Music, Sound Effects)
{
    public const float Seconds = 5;
}
