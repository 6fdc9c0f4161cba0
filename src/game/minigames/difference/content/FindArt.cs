/*
 * Gives the artwork of the game's screens and marks by sheet and symbol name, so that the scene,
 * panel and board builders share one spelling; each property asks Art.Picture anew and keeps
 * nothing itself.
 */
namespace Miso.Game.Difference;

/// <summary>The pictures of find the difference's own screens.</summary>
static class FindArt
{
    public static Picture Backdrop => Art.Picture("find-screens#backdrop");
    public static Picture Detective => Art.Picture("find-screens#detective");
    public static Picture Champion => Art.Picture("find-screens#champion");
    public static Picture Ring => Art.Picture("find-screens#ring");
    public static Picture Hint => Art.Picture("find-screens#hint");
    public static Picture Miss => Art.Picture("find-screens#miss");
    public static Picture Slot => Art.Picture("find-screens#slot");
    public static Picture Check => Art.Picture("find-screens#check");
}
