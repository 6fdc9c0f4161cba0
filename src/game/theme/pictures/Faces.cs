/*
 * Looks up one mood of the head per property, under a key that joins "miso-faces#" to the mood's
 * name in lower case. Nothing is kept here, so each read asks Art.Picture again.
 */
namespace Miso.Game;

/// <summary>Miso's head in a few moods, 200 pixels wide.</summary>
public static class Faces
{
    public static Picture Calm => Art.Picture("miso-faces#calm");
    public static Picture Happy => Art.Picture("miso-faces#happy");
    public static Picture Joy => Art.Picture("miso-faces#joy");
    public static Picture Wink => Art.Picture("miso-faces#wink");
    public static Picture Wow => Art.Picture("miso-faces#wow");
    public static Picture Sad => Art.Picture("miso-faces#sad");
    public static Picture Sleepy => Art.Picture("miso-faces#sleepy");
    public static Picture Love => Art.Picture("miso-faces#love");
    public static Picture Dizzy => Art.Picture("miso-faces#dizzy");
}
