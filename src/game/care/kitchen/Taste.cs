namespace Miso.Game;

/// <summary>How the cat takes a food; the values are those of its animator's "LikeDislike".</summary>
public enum Taste { Plain, Favourite, Nasty, Potion, Super, Love, Spooky }
