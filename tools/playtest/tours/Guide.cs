namespace Miso.Playtest;

/// <summary>What a tour stops for. This one only plays along; its subclasses take pictures or measure.</summary>
public class Guide
{
    /// <summary>A picture of the screen as it is.</summary>
    public virtual void Shot(Play game, string name) { }

    /// <summary>A picture of a place that the benchmark also measures. It may let a few seconds pass, so stop where that does no harm.</summary>
    public virtual void Place(Play game, string name) => Shot(game, name);

    /// <summary>A contact sheet: for each cell, <paramref name="stage"/> sets the game up and returns the cell's caption.</summary>
    /// <param name="crop">The part of the screen to keep, in canvas space.</param>
    public virtual void Sheet(Play game, string name, int cells, Func<int, string> stage, Rect? crop = null, int columns = 8)
    {
        for (int cell = 0; cell < cells; cell++) stage(cell);
    }

    /// <summary>A row of frames spread over the next seconds.</summary>
    public void Strip(Play game, string name, float seconds, Rect? crop = null, int frames = 8) => Sheet(game, name, frames, _ =>
    {
        game.Wait(seconds / frames);
        return "";
    }, crop, frames);
}
