/*
 * Saves pictures of a game in progress: Shot writes one full picture, Sheet a grid of captioned
 * captures. Both draw through the given screen and name their files with FileOf, so a name
 * repeated within a tour replaces the earlier picture. What Shot finds amiss in the layout goes to
 * standard error, one line each, and does not stop the tour.
 */
using SkiaSharp;

namespace Miso.Playtest;

/// <summary>Saves a PNG at each stop of a tour, and tells of texts that do not fit.</summary>
sealed class Photographer(Screen screen, string folder, string tour) : Guide
{
    const int SheetWidth = 1800;

    public override void Shot(Play game, string name)
    {
        screen.Shoot(game, FileOf(name));
        foreach (var label in game.Labels.Where(label => label.Overflows)) Console.Error.WriteLine($"{tour}-{name}: \"{label.Text}\" does not fit");
        foreach (string fault in Crowding.Faults(game.Run)) Console.Error.WriteLine($"{tour}-{name}: {fault}");
        foreach (var label in game.CoveredWords) Console.Error.WriteLine($"{tour}-{name}: a finger covers \"{label.Text}\"");
        foreach (string control in game.CoveredControls) Console.Error.WriteLine($"{tour}-{name}: a finger covers {control}");
    }

    public override void Sheet(Play game, string name, int cells, Func<int, string> stage, Rect? crop = null, int columns = 8)
    {
        var kept = crop ?? Layout.Screen;
        columns = Math.Min(columns, cells);
        // The factor stops at 1, so a small crop is not enlarged, and whole pixels keep the cells
        // in step with the bitmap's size. A crop 900 wide in 8 columns gets 1800 / 7200 = 0.25, so
        // its cells are 225 wide.
        var cell = Vector2.Round(kept.Size * MathF.Min(1, SheetWidth / (columns * kept.Size.X)));
        // Rows round up: 10 cells in 8 columns make (10 + 7) / 8 = 2.
        using var sheet = new SKBitmap((int)cell.X * columns, (int)cell.Y * ((cells + columns - 1) / columns));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);
        for (int i = 0; i < cells; i++)
        {
            // Must come before Paste, which captures the game as this call leaves it.
            string caption = stage(i);
            var place = SKRect.Create(i % columns * cell.X, i / columns * cell.Y, cell.X - 1, cell.Y - 1);
            Paste(canvas, game, kept, place);
            Caption(canvas, caption, place);
        }
        Screen.Save(sheet, FileOf(name));
    }

    void Paste(SKCanvas canvas, Play game, Rect kept, SKRect place)
    {
        using var shot = screen.Capture(game);
        using var image = SKImage.FromBitmap(shot);
        float scale = (float)shot.Width / Layout.Width;
        // Layout heights grow upwards, so the crop's top left is its least X and greatest Y.
        var corner = Layout.ToTopLeft(new(kept.Min.X, kept.Max.Y)) * scale;
        canvas.DrawImage(image, SKRect.Create(corner.X, corner.Y, kept.Size.X * scale, kept.Size.Y * scale), place,
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    static void Caption(SKCanvas canvas, string caption, SKRect place)
    {
        using var font = Font.Display.At(15);
        using var edge = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 4 };
        using var ink = new SKPaint { Color = 0xff55304a, IsAntialias = true };
        // The white outline goes first, or it would cover the letters.
        foreach (var paint in new[] { edge, ink }) canvas.DrawText(caption, place.Left + 6, place.Bottom - 7, SKTextAlign.Left, font, paint);
    }

    string FileOf(string name) => Path.Combine(folder, $"{tour}-{name}.png");
}
