namespace Miso.Game;

/// <summary>How a panel or a page is dressed.</summary>
public sealed record PanelLook(string? TitleKey = null)
{
    /// <summary>The frame of a panel, the wallpaper of a page.</summary>
    public Hue Hue { get; init; } = Palette.Teal;

    public Hue Ribbon { get; init; } = Palette.Coral;

    /// <summary>The corner button, such as <c>Kit.CloseButton().Calls(manager.EDTasks, false)</c>.</summary>
    public Node? Close { get; init; }

    /// <summary>One of the <see cref="Faces"/>, to peep over the title. Without one only the ears show.</summary>
    public Picture? Peeker { get; init; }

    public float Width { get; init; } = 470;

    /// <summary>Between the rows.</summary>
    public float Gap { get; init; } = 16;

    /// <summary>Pops in and out even while the game is paused.</summary>
    public bool RealTime { get; init; }
}
