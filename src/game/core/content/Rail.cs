namespace Miso.Game;

/// <summary>The places where a room keeps its buttons: down the left edge, down the right edge, and in a row above the room buttons.</summary>
public enum Rail { Left, Right, Dock }
