/*
 * Looks up the pictures for particles and lights by key, "particles#" and a lower-case name,
 * afresh on each read. Star, Heart and Drop here are different keys from those of the same name in
 * Glyphs.
 */
namespace Miso.Game;

/// <summary>Small pictures for particles and lights; the white ones are made to be tinted.</summary>
public static class Specks
{
    public static Picture Sparkle => Art.Picture("particles#sparkle");
    public static Picture Star => Art.Picture("particles#star");
    public static Picture Dot => Art.Picture("particles#dot");
    public static Picture Confetti => Art.Picture("particles#confetti");
    public static Picture Streamer => Art.Picture("particles#streamer");
    public static Picture Heart => Art.Picture("particles#heart");
    public static Picture Puff => Art.Picture("particles#puff");
    public static Picture Bubble => Art.Picture("particles#bubble");
    public static Picture Drop => Art.Picture("particles#drop");
    /// <summary>
    /// The key is not simply the property's name: a search for "particles#leaf" finds nothing here,
    /// and deriving keys from names would miss this one.
    /// </summary>
    public static Picture Leaf => Art.Picture("particles#green-leaf");
    public static Picture Note => Art.Picture("particles#note");
    public static Picture Snore => Art.Picture("particles#snore");
    public static Picture Ring => Art.Picture("particles#ring");
    public static Picture Halo => Art.Picture("particles#halo");
    /// <summary>
    /// The second word is set off by a hyphen in the key.
    /// </summary>
    public static Picture GroundShadow => Art.Picture("particles#ground-shadow");
    public static Picture Rays => Art.Picture("particles#rays");
}
