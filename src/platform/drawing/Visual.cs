namespace Miso.Platform;

/// <summary>A behaviour that draws something.</summary>
public abstract class Visual : Behaviour
{
    /// <summary>In the world, see-through things of a higher order cover those of a lower one, whatever their depth.</summary>
    public int SortOrder { get; set; }

    internal abstract void Draw(Pass pass, float opacity);
}
