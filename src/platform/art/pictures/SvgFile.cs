using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Miso.Platform;

/// <summary>One SVG file: a single picture, or a sheet with a symbol for each picture.</summary>
public sealed class SvgFile
{
    const string ForeignMark = ".svg#";

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly Regex Reference = new(@"url\(#([\w-]+)\)");

    readonly XElement root;
    readonly SvgFile? shared;
    readonly Dictionary<string, XElement> byId = [];

    /// <param name="shared">Supplies the paints and filters that this file names but does not define.</param>
    /// <param name="open">Finds the other files from which this one uses parts, as in <c>href="doodles.svg#cloud"</c>.</param>
    public SvgFile(Stream source, SvgFile? shared, Func<string, SvgFile?>? open = null)
    {
        root = XElement.Load(source);
        this.shared = shared;
        Index(root);
        var foreign = root.Descendants().Attributes("href").Where(href => href.Value.Contains(ForeignMark));
        foreach (var uses in foreign.GroupBy(href => href.Value.Split(ForeignMark)[0]))
        {
            foreach (var href in uses) href.Value = $"#{href.Value.Replace(ForeignMark, "-")}";
            if (open?.Invoke(uses.Key) is { } lender) Index(lender.CopyWithIdsPrefixed($"{uses.Key}-"));
        }
    }

    public IEnumerable<string> Symbols => root.Elements(Svg + "symbol").Select(symbol => (string)symbol.Attribute("id")!);

    public bool IsPicture => root.Attribute("width") is not null || root.Attribute("viewBox") is not null;

    public bool Has(string? symbol) => symbol is null ? IsPicture : byId.GetValueOrDefault(symbol)?.Attribute("viewBox") is not null;

    public Vector2 SizeOf(string? symbol)
    {
        var element = symbol is null ? root : byId[symbol];
        if (element.Attribute("width") is { } width) return new((float)width, (float)element.Attribute("height")!);
        var box = ViewBox(element);
        return new(box[2], box[3]);
    }

    /// <summary>The symbol's view box, for a piece that is drawn at its place in a larger picture.</summary>
    public Rect BoxOf(string symbol)
    {
        var box = ViewBox(byId[symbol]);
        return new(new(box[0], box[1]), new(box[0] + box[2], box[1] + box[3]));
    }

    /// <summary>Draws the picture from (0, 0) to its size. <paramref name="colour"/> stands in for "currentColor".</summary>
    public void Paint(SKCanvas canvas, string? symbol, string? colour = null)
    {
        string text = Standalone(symbol).ToString(SaveOptions.DisableFormatting);
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.FromSvg(colour is null ? text : text.Replace("currentColor", colour)));
    }

    /// <summary>The references that neither this file nor the shared paints define.</summary>
    public IEnumerable<string> Dangling() => ReferencesOf(root).Where(id => Find(id) is null).Distinct();

    // Only what the picture refers to is handed to the reader, which keeps a big sheet as quick as a small file.
    XElement Standalone(string? symbol)
    {
        var source = symbol is null ? root : byId[symbol];
        var size = SizeOf(symbol);
        var definitions = new XElement(Svg + "defs");
        var known = source.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        var wanted = new Queue<string>(ReferencesOf(source));
        while (wanted.TryDequeue(out string? id))
        {
            if (!known.Add(id) || Find(id) is not { } found) continue;
            definitions.Add(found);
            known.UnionWith(found.Descendants().Attributes("id").Select(inner => inner.Value));
            foreach (string next in ReferencesOf(found)) wanted.Enqueue(next);
        }

        var inherited = source.Attributes().Where(a => !a.IsNamespaceDeclaration && a.Name.LocalName is not ("id" or "viewBox" or "width" or "height"));
        return new XElement(Svg + "svg", new XAttribute("width", size.X), new XAttribute("height", size.Y), source.Attribute("viewBox"),
            definitions, new XElement(Svg + "g", inherited, source.Elements()));
    }

    void Index(XElement tree)
    {
        foreach (var id in tree.Descendants().Attributes("id")) byId[id.Value] = id.Parent!;
    }

    // The prefix keeps borrowed parts apart from the borrower's own of the same name.
    XElement CopyWithIdsPrefixed(string prefix)
    {
        var copy = new XElement(root);
        foreach (var attribute in copy.Descendants().Attributes())
        {
            attribute.Value = attribute.Name.LocalName switch
            {
                "id" => prefix + attribute.Value,
                "href" => $"#{prefix}{attribute.Value[1..]}",
                _ => Reference.Replace(attribute.Value, paint => byId.ContainsKey(paint.Groups[1].Value) ? $"url(#{prefix}{paint.Groups[1]})" : paint.Value),
            };
        }

        return copy;
    }

    XElement? Find(string id) => byId.GetValueOrDefault(id) ?? shared?.Find(id);

    static IEnumerable<string> ReferencesOf(XElement element) => element.DescendantsAndSelf().Attributes().SelectMany(attribute =>
        attribute.Name.LocalName == "href" ? [attribute.Value.TrimStart('#')] : Reference.Matches(attribute.Value).Select(match => match.Groups[1].Value));

    static float[] ViewBox(XElement element) =>
    [
        .. ((string)element.Attribute("viewBox")!).Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];
}
