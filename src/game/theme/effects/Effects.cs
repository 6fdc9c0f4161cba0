namespace Miso.Game;

/// <summary>Celebrations in canvas pixels. For the world, scale the node down: 0.01 makes a hundred pixels one unit.</summary>
public static class Effects
{
    static readonly Colour[] Party = [Palette.Coral, Palette.Gold, Palette.Leaf, Palette.Sky, Palette.Violet.Light, Palette.Pink, Palette.Teal.Light];
    static readonly Colour[] Glitter = [Colour.White, Palette.Gold.Light, Palette.Gold];

    /// <summary>A party popper.</summary>
    public static ParticleStyle Confetti => new(Specks.Confetti, Specks.Confetti, Specks.Streamer, Specks.Star)
    {
        Tints = Party, Burst = 70, Life = (1.4f, 2.4f), Size = (14, 26), Speed = (350, 1150), Heading = (35, 145),
        Gravity = 620, Drag = 2.2f, Spin = 420, Sway = 10, RealTime = true,
    };

    /// <summary>A party popper whose pieces rise about 250 pixels at most, so that they stay clear of a title above a card.</summary>
    public static ParticleStyle ConfettiLow => Confetti with { Speed = (300, 760) };

    /// <summary>Confetti falling across the screen from its node, which belongs just above the top edge.</summary>
    public static ParticleStyle ConfettiRain => Confetti with
    {
        Burst = 0,
        Rate = 24,
        Life = (3.5f, 5),
        Speed = (100, 260),
        Heading = (255, 285),
        Area = new(Layout.Width / 2f, 0, 0),
        Gravity = 200,
        Drag = 0.9f,
    };

    public static ParticleStyle Sparkles => new(Specks.Sparkle, Specks.Sparkle, Specks.Star)
    {
        Tints = Glitter, Burst = 16, Life = (0.45f, 0.85f), Size = (18, 40), Speed = (140, 420), Drag = 4, Spin = 160, Growth = 0.3f, RealTime = true,
    };

    public static ParticleStyle Puff => new(Specks.Puff)
    {
        Burst = 9, Life = (0.4f, 0.7f), Size = (40, 72), Speed = (90, 240), Drag = 4, Gravity = -90, Spin = 60, Growth = 1.3f,
    };

    public static ParticleStyle Hearts => new(Specks.Heart)
    {
        Burst = 8, Life = (0.9f, 1.5f), Size = (26, 50), Speed = (120, 300), Heading = (30, 150), Drag = 2.5f, Gravity = -140, Sway = 8,
    };

    /// <summary>A steady glitter over an area of that size.</summary>
    public static ParticleStyle Twinkle(float width, float height) => new(Specks.Sparkle)
    {
        Tints = Glitter, Rate = 5, Life = (0.6f, 1.1f), Size = (16, 36), Area = new(width / 2, height / 2, 0), Growth = 0.4f, RealTime = true,
    };

    /// <summary>A node that plays the style each time it is shown.</summary>
    public static Node Emitter(ParticleStyle style) => new("Effect", new Particles(style));

    /// <summary>Plays a burst once at a point of the parent's space and clears it away.</summary>
    public static Node Burst(ParticleStyle style, Node parent, Vector3 at = default, float scale = 1) =>
        parent.Add(new Node("Effect", new Particles(style) { OneShot = true }).At(at).Scaled(scale));

    /// <summary>Slowly turning rays to put behind a prize.</summary>
    public static Node Rays(float size = 360, Colour? colour = null) =>
        new Node("Rays", new Node("Beams", new Image(Specks.Rays) { Tint = colour ?? Palette.Gold.Light }).Sized(size, size).Spinning(-18));

    /// <summary>A text such as "+5", with an icon if one is given, that pops up at a point of the parent's space, rises and fades.</summary>
    public static Node Float(string text, Node parent, Vector2 at, Picture? icon = null, Colour? colour = null, float size = 38)
    {
        const float Seconds = 1, Rise = 90, LetterWidth = 0.66f;
        var label = Kit.Literal(text, Kit.Outlined(size) with { Colour = colour ?? Colour.White }, size * LetterWidth * (text.Length + 0.5f));
        var node = parent.Add(Kit.Row(0, label, icon is null ? null : Kit.Icon(icon, size * 1.1f)).Named("Floating").At(at));
        if (parent.Above<Canvas>() is not null) KeepOnScreen(node);
        node.Scale = new(0.3f);
        node.ScaleTo(1, 0.25f).Eased(Ease.OutBack).InRealTime();
        node.MoveY(at.Y + Rise, Seconds).Eased(Ease.OutQuad).InRealTime();
        node.FadeTo(0, Seconds).Eased(Ease.InExpo).InRealTime().ThenDestroy();
        return node;
    }

    static void KeepOnScreen(Node node)
    {
        float room = MathF.Max(0, (Layout.Width - Rect.Of(node).Size.X) / 2);
        node.WorldPosition = node.WorldPosition with { X = Math.Clamp(node.WorldPosition.X, -room, room) };
    }

    /// <summary>Swells and shrinks by a share of its size.</summary>
    public static Node Pulsing(this Node node, float share = 0.05f, float period = 1.1f) => node.With(new IdleMotion { Swell = share, Period = period });

    public static Node Bobbing(this Node node, float height = 6, float period = 1.8f, float phase = 0) =>
        node.With(new IdleMotion { Rise = height, Period = period, Phase = phase });

    public static Node Swaying(this Node node, float degrees = 6, float period = 2, float phase = 0) =>
        node.With(new IdleMotion { Tilt = degrees, Period = period, Phase = phase });

    public static Node Spinning(this Node node, float degreesPerSecond) => node.With(new IdleMotion { Spin = degreesPerSecond });
}
