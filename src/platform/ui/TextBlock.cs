using SkiaSharp;

namespace Miso.Platform;

/// <summary>A text broken into lines at the largest size that fits its room.</summary>
sealed class TextBlock
{
    const float LineHeight = 1.2f, CapHeight = 0.714f, ShadowDrop = 0.06f;

    /// <summary>Enough for every text of a few screens, so that a panel built anew finds its texts baked already.</summary>
    const int MostRemembered = 4096;

    /// <summary>The texts set lately, oldest first, each of which keeps its picture; shared by all the game's runs, whatever their thread.</summary>
    static readonly Dictionary<(string, TextStyle, Vector2), TextBlock> Remembered = [];
    static readonly Queue<(string, TextStyle, Vector2)> Order = [];

    readonly List<(string Text, float Width)> lines = [];

    TextBlock(string text, TextStyle style, Vector2 room)
    {
        (Text, Style, Room) = (text, style, room);
        FontSize = MathF.Max(style.Size, TextStyle.Smallest);
        while ((Overflows = !Break()) && FontSize > TextStyle.Smallest) FontSize = MathF.Max(FontSize - 1, TextStyle.Smallest);
        var size = new Vector2(Width, lines.Count * FontSize * LineHeight) + new Vector2(2 * FontSize * (style.OutlineWidth + ShadowDrop) + 4);
        Picture = new Drawing(text, new(MathF.Ceiling(size.X), MathF.Ceiling(size.Y)), Paint);
    }

    /// <summary>The same text in the same style and room is set once, and its picture baked once, however often it is shown anew.</summary>
    public static TextBlock Of(string text, TextStyle style, Vector2 room)
    {
        var key = (text, style, room);
        lock (Remembered)
        {
            if (Remembered.TryGetValue(key, out var known)) return known;
        }
        var block = new TextBlock(text, style, room);
        lock (Remembered)
        {
            if (!Remembered.TryAdd(key, block)) return Remembered[key];
            Order.Enqueue(key);
            if (Order.Count > MostRemembered) Remembered.Remove(Order.Dequeue());
        }
        return block;
    }

    public string Text { get; }
    public TextStyle Style { get; }
    public Vector2 Room { get; }
    public float FontSize { get; }
    public float Width { get; private set; }
    public bool Overflows { get; }
    public Picture Picture { get; }

    bool Break()
    {
        using var font = Style.Font.At(FontSize);
        float widest = Room.X > 0 ? Room.X : float.MaxValue;
        lines.Clear();
        foreach (string paragraph in Text.Split('\n'))
        {
            string line = "";
            foreach (string word in paragraph.Split(' '))
            {
                string longer = line.Length == 0 ? word : $"{line} {word}";
                bool breaks = line.Length > 0 && font.MeasureText(longer) > widest;
                if (breaks) lines.Add((line, font.MeasureText(line)));
                line = breaks ? word : longer;
            }
            lines.Add((line, font.MeasureText(line)));
        }
        Width = lines.Max(line => line.Width);
        return Width <= widest && (Room.Y <= 0 || (1 + (lines.Count - 1) * LineHeight) * FontSize <= Room.Y);
    }

    void Paint(SKCanvas canvas)
    {
        if (Style.Outline is { } outline)
        {
            using var edge = new SKPaint { Color = outline.Skia, IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
            edge.StrokeWidth = 2 * FontSize * Style.OutlineWidth;
            PaintLines(canvas, edge, FontSize * ShadowDrop);
            PaintLines(canvas, edge, 0);
        }
        using var fill = new SKPaint { Color = Style.Colour.Skia, IsAntialias = true };
        PaintLines(canvas, fill, 0);
    }

    void PaintLines(SKCanvas canvas, SKPaint paint, float drop)
    {
        using var font = Style.Font.At(FontSize);
        for (int i = 0; i < lines.Count; i++)
        {
            float x = (Picture.Size.X + (int)Style.Align * (Width - lines[i].Width)) / 2;
            float y = (Picture.Size.Y + FontSize * CapHeight) / 2 + (i - (lines.Count - 1) / 2f) * FontSize * LineHeight + drop;
            canvas.DrawText(lines[i].Text, x, y, SKTextAlign.Center, font, paint);
        }
    }
}
