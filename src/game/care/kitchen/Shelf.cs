namespace Miso.Game;

/// <summary>The supermarket's shelves, one page each, in the order they stand. Each name is also the shelf's name in the analytics.</summary>
public enum Shelf { Vegetables, Fruits, Cakes, Juices, FastFood, Potions, Seasonal }
