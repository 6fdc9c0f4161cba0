/*
 * Gives each colour as a plain 0xRRGGBB number without alpha: Red is f2 red, 52 green and 5c blue.
 * The shapes bring the names in with using static and pass them where a Colour is expected,
 * relying on a conversion from int.
 */
namespace Miso.Game;

/// <summary>The colours in which the home's furniture is painted.</summary>
static class Lacquer
{
    public const int White = 0xfdfdff, Cream = 0xfff3df, Sand = 0xf3d192, Wood = 0xdba066, Cocoa = 0x9a6443, Ink = 0x55304a, Steel = 0xbcc7e0;
    public const int Red = 0xf2525c, Coral = 0xff7d6e, Berry = 0xf25f88, Pink = 0xffa9c9, Blush = 0xffd3e4, Peach = 0xffc7a0, Brick = 0xdd8068;
    public const int Orange = 0xff9a3c, Ginger = 0xfca84d, Rust = 0xe37a2b, Gold = 0xffcc3d, Butter = 0xffe98a;
    public const int Lime = 0xaedc52, Leaf = 0x55cc70, Forest = 0x2f9f5c, Mint = 0x9fe8cf, Teal = 0x35c2b8;
    public const int Ice = 0xcdefff, Aqua = 0x74d4f7, Sky = 0x4aaef2, Blue = 0x5f86e8, Denim = 0x86a6f7, Navy = 0x424a9c, Violet = 0x8a6be6, Lilac = 0xcdb2fa;
}
