namespace Miso.Game;

/// <summary>The pieces that show or set a value: counters, badges, bars, rings, switches, sliders and scrolling lists.</summary>
public static class Gauges
{
    const float Rim = 4;

    /// <summary>The largest amount a counter writes out whole; beyond it, thousands and then millions, rounded down so as never to promise more.</summary>
    const int WholeUpTo = 999_999, ThousandsUpTo = 99_999_999;

    static readonly Colour Groove = 0xe9d2b4;

    /// <summary>What a counter writes for an amount: six figures at most, so that any balance the store can hold fits.</summary>
    public static string Count(int amount) => amount switch
    {
        <= WholeUpTo => $"{amount}",
        <= ThousandsUpTo => TextManager.Format("COUNT_THOUSANDS", amount / 1_000),
        _ => TextManager.Format("COUNT_MILLIONS", amount / 1_000_000),
    };

    /// <summary>A dark capsule with an icon on its left end and a number.</summary>
    public static Node Counter(Picture icon, out Label value, float width = 130, float height = 42) =>
        Kit.Surface("Counter", Surfaces.Capsule(new(width, height))).With(
            Kit.Number(out value, height * 0.55f, width - height * 1.25f).At(height * 0.3f, 0),
            Kit.Icon(icon, height * 1.25f).Named("Icon").At(height * 0.3f - width / 2, 0));

    /// <summary>A small round count for the corner of a button or a card.</summary>
    public static Node Badge(out Label count, Hue? hue = null, float size = 36)
    {
        var shade = hue ?? Palette.Red;
        var number = Kit.Number(out count, size * 0.56f, size * 0.8f);
        count.Style = count.Style with { Outline = shade.Deep };
        return Kit.Plate(size, size, Colour.White, size).Named("Badge").With(Image.Of(Surfaces.Filling(new(size - 6), shade)), number);
    }

    /// <summary>A throbbing exclamation mark for the corner of a button.</summary>
    public static Node Alert(float size = 36) => new Node("Alert", Kit.Icon(Icons.Warning, size).Pulsing(0.12f, 0.9f)).Sized(size, size);

    /// <summary>A small tilted label, such as "New", by its key.</summary>
    public static Node Tag(string key, Hue hue, float width = 84) =>
        Kit.Card(width, 36, hue, 12).Named("Tag").Turned(8).With(Kit.Text(key, Kit.Outlined(19, hue.Deep), width - 14).At(0, 2));

    /// <summary>A bar that starts empty; set the image's <see cref="Image.Fill"/>. One that is taller than wide fills upwards.</summary>
    public static Node Bar(out Image fill, Hue hue, float width = 300, float height = 30)
    {
        var inside = new Vector2(width, height) - new Vector2(2 * Rim);
        fill = new Image(Surfaces.Filling(inside, hue)) { Fill = 0, FillMode = height > width ? FillMode.Upwards : FillMode.Rightwards };
        return Kit.Surface("Bar", Surfaces.Capsule(new(width, height))).With(new Node("Fill", fill));
    }

    /// <summary>A white disc with a ring that fills clockwise; set the image's <see cref="Image.Fill"/> and <see cref="Image.Tint"/>.</summary>
    public static Node Ring(out Image fill, Colour colour, float size = 96, float thickness = 9)
    {
        var ring = Surfaces.Ring(size - 6, thickness);
        fill = new Image(ring) { Fill = 0, FillMode = FillMode.Clockwise, Tint = colour };
        return Kit.Surface("Ring", Surfaces.Disc(size)).With(new Node("Groove", new Image(ring) { Tint = 0xe6dcec }), new Node("Fill", fill));
    }

    /// <summary>A switch. It is a button: its action flips the setting and sets <see cref="Toggle.On"/>.</summary>
    public static Node Switch(out Toggle toggle)
    {
        Vector2 size = new(104, 56), inside = new(100, 48);
        var lit = Kit.Well(inside.X, inside.Y, Palette.Leaf.Base, inside.Y).With(Kit.Icon(Glyphs.Check, 28).At(-22, -1));
        var knob = Kit.Card(52, 54, Palette.Snow, 26).With(new Node("Paw", new Image(Glyphs.Paw) { Tint = Palette.Orange.Light }).Sized(24, 24).At(0, 2));
        toggle = new Toggle { Knob = knob, Lit = lit, Travel = 25 };
        return Kit.Pressable(new Node("Switch", toggle, Kit.Well(inside.X, inside.Y, Groove, inside.Y), lit, knob).Sized(size));
    }

    /// <summary>A slider with a paw for its handle; an upright one has its largest value at the top.</summary>
    public static Node Slider(out Slider slider, Hue hue, float length = 300, bool upright = false, float min = 0, float max = 1)
    {
        const float Grip = 56, Track = 28;
        var bar = upright ? Bar(out var fill, hue, Track, length - Track) : Bar(out fill, hue, length - Track, Track);
        var handle = Kit.Surface("Handle", Surfaces.Candy(new(Grip), hue, Grip / 2)).With(Kit.Icon(Glyphs.Paw, 30).At(0, 2));
        slider = new Slider { Min = min, Max = max, Value = min, Fill = fill, Handle = handle };
        return new Node("Slider", slider, bar, handle).Sized(upright ? new(Grip, length) : new Vector2(length, Grip));
    }

    /// <summary>A window on content that is taller or wider than it, with a thumb that shows how far it has scrolled. Narrow content is centred.</summary>
    public static Node Scroll(float width, float height, Node content, out ScrollView view)
    {
        bool upright = content.Size.X <= width;
        if (upright) content.Size = content.Size with { X = width };
        var window = ScrollView.Of("Scroll", new(width, height), content);
        view = window.Get<ScrollView>();
        var thumb = Kit.Plate(upright ? 7 : 64, upright ? 64 : 7, Palette.Ink.Faded(0.35f)).Named("Thumb");
        return window.With(thumb.With(new ScrollThumb { View = view, Upright = upright }));
    }
}
