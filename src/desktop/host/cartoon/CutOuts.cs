namespace Miso.Desktop;

/// <summary>A sheet of drawings, each of which turns about the origin of its view box.</summary>
public sealed class CutOuts(string file)
{
    public Picture Picture(string symbol) => Art.Picture($"{file}#{symbol}");

    /// <summary>A joint of that name which carries the drawing, and other parts on top of it.</summary>
    public Node Joint(string name, string symbol, params IEnumerable<INodePart?> parts) => new Node(name, Drawing(symbol)).With(parts);

    public Node Drawing(string symbol)
    {
        var centre = Art.Svg(file)!.BoxOf(symbol).Centre;
        return Image.Of(Picture(symbol)).At(centre.X, -centre.Y);
    }
}
