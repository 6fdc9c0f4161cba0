namespace Miso.Game;

/// <summary>What the panels with a needle are made of.</summary>
static class NeedleParts
{
    const float Sweep = 70, SweepsPerSecond = 0.55f, PivotY = -74, SignRadius = 126;

    /// <summary>The height of the collect button under the video button, and of anything beside it.</summary>
    public const float LowerRowHeight = 62;

    static readonly AnimatorSet Sweeping = new(new Clip("Sweep").Wave(Pose.Turn("Needle", Sweep), SweepsPerSecond).Lasts(1 / SweepsPerSecond).Loop());
    static readonly float[] SignAngles = [-63, -32.5f, 0, 32.5f, 63];

    public static Node Amount(Picture currency, out Label amount, float width) =>
        Kit.Well(width, 76, radius: 38).With(Kit.Captioned(Kit.Icon(currency, 58), Kit.Number(out amount, 44, width - 84)));

    /// <summary>The dial, and the treasure that stands in for it.</summary>
    public static Node Dial(NeedlePanel panel, Picture treasure)
    {
        panel.Rotator = new Node("Needle", Image.Of(Art.Picture("reward-dial#needle")).At(0, 50));
        panel.Slider = new Animator(Sweeping) { RealTime = true };
        var hub = Kit.Surface("Hub", Surfaces.Candy(new(76), Palette.Violet, 38)).With(Kit.Number(out var sign, 32, 60).At(0, 3));
        panel.MultiplyText = sign;
        var dial = new Node("Dial", panel.Slider, Image.Of(Art.Picture("reward-dial#dial")).At(0, 80)).With(SignAngles.Select(Sign)).With(panel.Rotator, hub);
        panel.Treasure = new Node("Treasure", Effects.Rays(320, Palette.Gold), Kit.Icon(treasure, 180).Pulsing());
        return Kit.Space(Kit.PanelRoom, 214).With(panel.Treasure, dial.At(0, PivotY), Effects.Emitter(Effects.Twinkle(380, 190)));
    }

    /// <summary>The video button over the collect button, and <paramref name="beside"/>, if given, in one row with the latter.</summary>
    public static Node Buttons(NeedlePanel panel, Func<Node, Node> collects, Node? beside = null)
    {
        panel.DoubleButton = Kit.VideoButton("REWARD_MULTIPLY", 300).Calls(panel.WVReward).Pulsing(0.03f);
        panel.CollectButton = collects(Kit.Button("REWARD_COLLECT", Palette.Leaf, width: beside is null ? 220 : 190, height: LowerRowHeight));
        panel.CollectNoVWBttn = collects(Kit.Button("REWARD_COLLECT", Palette.Leaf, width: 280, height: 88));
        var lowerRow = beside is null ? panel.CollectButton : Kit.Row(14, panel.CollectButton, beside);
        return Kit.Pile(Kit.Column(12, panel.DoubleButton, lowerRow), panel.CollectNoVWBttn, Cheer(() => panel.Paid));
    }

    public static Node Confetti(NeedlePanel panel) => panel.Particle = Effects.Emitter(Effects.Confetti).Hidden();

    /// <summary>Takes the buttons' place while the reward flies.</summary>
    public static Node Cheer(Func<bool> paid)
    {
        var cheer = Kit.Text("REWARD_CHEER", Kit.Outlined(52, Palette.Orange.Deep) with { Colour = Palette.Gold.Light }, 360).Pulsing(0.08f, 0.5f);
        return new Node("Cheer", cheer.Hidden(), new ShownWhile(cheer, paid));
    }

    static Node Sign(float degrees)
    {
        int multiplier = NeedlePanel.MultiplierAt(degrees);
        return Kit.Literal(NeedlePanel.Sign(multiplier), Kit.Outlined(18 + 5 * multiplier), 66).Turned(degrees).At(Maths.Direction(90 + degrees) * SignRadius);
    }
}
