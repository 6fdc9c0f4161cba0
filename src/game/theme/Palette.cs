/*
 * Holds the shared colours as fixed values: two plain inks for text, and hues of three shades
 * each. A Hue passed where a Colour is wanted gives its Base, while Hue.Deep mixes the Edge with
 * Ink to outline white text. Changing Ink therefore shifts those outlines on every hue, besides
 * the text drawn in it.
 */
namespace Miso.Game;

/// <summary>The game's colours; the hues are those of the pictures' shared paints.</summary>
public static class Palette
{
    /// <summary>Text, outlines and shadows: the game has no black.</summary>
    public static readonly Colour Ink = 0x55304a;

    /// <summary>Text of lesser weight.</summary>
    public static readonly Colour SoftInk = 0x94687f;

    /// <summary>
    /// The arguments run light, base, edge, from palest to darkest; swapped, a surface would seem
    /// lit from below.
    /// </summary>
    public static readonly Hue Coral = new(0xff9a8a, 0xff6b5e, 0xd9483f);
    public static readonly Hue Red = new(0xff7b7b, 0xef4450, 0xbd2b3f);
    public static readonly Hue Orange = new(0xffc15e, 0xf5872b, 0xcf6618);
    public static readonly Hue Gold = new(0xffe98a, 0xffc52e, 0xe8971e);
    public static readonly Hue Lime = new(0xd4f07a, 0xa2d43c, 0x73a626);
    /// <summary>
    /// Kit.PriceButton falls back on this hue, and a switch that is on shows its base.
    /// </summary>
    public static readonly Hue Leaf = new(0x8be58c, 0x3fbf60, 0x2a9449);
    public static readonly Hue Forest = new(0x5cc474, 0x2f9a56, 0x1f7343);
    public static readonly Hue Mint = new(0xd5f7e8, 0x9be3c9, 0x5dbba0);
    public static readonly Hue Teal = new(0x5fdcd0, 0x22b3ab, 0x158680);
    public static readonly Hue Ice = new(0xf0fbff, 0xbfe9ff, 0x7cbfe6);
    public static readonly Hue Sky = new(0x79d3ff, 0x2f97e8, 0x1f6fc0);
    public static readonly Hue Blue = new(0x8aa6f5, 0x5b7fe0, 0x3f59b5);
    public static readonly Hue Navy = new(0x4c55a8, 0x2c2f73, 0x1f2054);
    public static readonly Hue Violet = new(0xb89bff, 0x7659dc, 0x553aae);
    public static readonly Hue Lilac = new(0xeadbff, 0xc6a6f7, 0x9d77dd);
    public static readonly Hue Berry = new(0xff93a8, 0xef4f78, 0xc2325c);
    public static readonly Hue Pink = new(0xffd3e4, 0xff9fc4, 0xe06f9e);
    public static readonly Hue Peach = new(0xffe0c2, 0xffb98f, 0xe58f63);
    /// <summary>
    /// The ground of a Kit.Card given no hue, so it must stay pale enough for ink text.
    /// </summary>
    public static readonly Hue Cream = new(0xfffdf6, 0xffedd0, 0xe6cba6);
    public static readonly Hue Snow = new(0xffffff, 0xe9edfa, 0xb9c0dd);
    public static readonly Hue Steel = new(0xdfe6f5, 0xa3afcc, 0x737fa3);
    public static readonly Hue Sand = new(0xffe9b8, 0xefc880, 0xc99c55);
    public static readonly Hue Wood = new(0xe6ac6e, 0xc1834c, 0x8f5a33);
    public static readonly Hue Cocoa = new(0xa8704a, 0x7a4a32, 0x573122);
    /// <summary>
    /// The base equals Ink, so inked text on it vanishes, as does the default outline of white
    /// text.
    /// </summary>
    public static readonly Hue Plum = new(0x7d4f70, 0x55304a, 0x3d2036);
    public static readonly Hue Ginger = new(0xffc070, 0xfa9f42, 0xdc7526);
}
