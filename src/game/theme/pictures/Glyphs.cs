/*
 * Gives each button sign a typed name, so that callers need not spell out its key. A property
 * passes Art.Picture the text "glyphs#" followed by its own name in lower case, as Podium asks for
 * "glyphs#podium". The keys are plain strings that the compiler does not check, so renaming a
 * property leaves its key as it was, and a new sign needs both spelt to match what the art holds.
 */
namespace Miso.Game;

/// <summary>White signs for coloured buttons, 64 pixels square.</summary>
public static class Glyphs
{
    /// <summary>
    /// Heart, Drop and Star are also names in Specks, where the key begins with "particles#"
    /// instead. Code that imports both classes statically has to write the class name before these
    /// three.
    /// </summary>
    public static Picture Heart => Art.Picture("glyphs#heart");
    public static Picture Fish => Art.Picture("glyphs#fish");
    public static Picture Drop => Art.Picture("glyphs#drop");
    public static Picture Moon => Art.Picture("glyphs#moon");
    public static Picture Globe => Art.Picture("glyphs#globe");
    public static Picture Close => Art.Picture("glyphs#close");
    public static Picture Back => Art.Picture("glyphs#back");
    public static Picture Left => Art.Picture("glyphs#left");
    public static Picture Right => Art.Picture("glyphs#right");
    public static Picture Up => Art.Picture("glyphs#up");
    public static Picture Down => Art.Picture("glyphs#down");
    public static Picture Check => Art.Picture("glyphs#check");
    public static Picture Plus => Art.Picture("glyphs#plus");
    public static Picture Minus => Art.Picture("glyphs#minus");
    public static Picture Play => Art.Picture("glyphs#play");
    public static Picture Pause => Art.Picture("glyphs#pause");
    public static Picture Stop => Art.Picture("glyphs#stop");

    /// <summary>A chequered flag, for what ends a run.</summary>
    public static Picture Finish => Art.Picture("glyphs#finish");
    /// <summary>
    /// The body runs on every read, so code that needs one sign repeatedly can hold the picture it
    /// got.
    /// </summary>
    public static Picture Home => Art.Picture("glyphs#home");
    public static Picture Replay => Art.Picture("glyphs#replay");
    public static Picture Skip => Art.Picture("glyphs#skip");
    public static Picture Gear => Art.Picture("glyphs#gear");
    public static Picture Music => Art.Picture("glyphs#music");
    public static Picture Speaker => Art.Picture("glyphs#speaker");
    public static Picture Bell => Art.Picture("glyphs#bell");
    public static Picture Share => Art.Picture("glyphs#share");
    public static Picture Info => Art.Picture("glyphs#info");
    public static Picture Question => Art.Picture("glyphs#question");
    public static Picture Podium => Art.Picture("glyphs#podium");
    public static Picture Star => Art.Picture("glyphs#star");
    public static Picture Microphone => Art.Picture("glyphs#microphone");
    public static Picture Pencil => Art.Picture("glyphs#pencil");
    public static Picture Shield => Art.Picture("glyphs#shield");
    public static Picture Lock => Art.Picture("glyphs#lock");
    public static Picture Paw => Art.Picture("glyphs#paw");
}
