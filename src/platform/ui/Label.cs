namespace Miso.Platform;

/// <summary>A text that wraps and shrinks to fit its node's rectangle. On a node without a size it is one line at full size.</summary>
public sealed class Label(string text, TextStyle style) : Visual
{
    TextBlock? block;

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    /// <summary>The size at which the text is really set.</summary>
    public float FittedSize => Block.FontSize;

    /// <summary>The width of the longest line as it is really set.</summary>
    public float FittedWidth => Block.Width;

    /// <summary>Too long for its rectangle even at the smallest size.</summary>
    public bool Overflows => Block.Overflows;

    TextBlock Block => block is not null && block.Text == Text && block.Style == Style && block.Room == Node.Size ? block : block = TextBlock.Of(Text, Style, Node.Size);

    public void Show(int number) => Text = number.ToString();

    internal override void Draw(Pass pass, float opacity)
    {
        if (Text.Length == 0) return;
        var (picture, world) = (Block.Picture, Node.WorldMatrix);
        Vector3 right = Vector3.TransformNormal(new(picture.Size.X / 2, 0, 0), world), up = Vector3.TransformNormal(new(0, picture.Size.Y / 2, 0), world);
        var centre = Node.ToWorld(new((int)Style.Align * (Node.Size.X - Block.Width) / 2, 0, 0));
        pass.Add(Quad.Around(picture, picture.Size, centre, right, up, new(opacity)) with { Snaps = !pass.IsWorld });
    }
}
