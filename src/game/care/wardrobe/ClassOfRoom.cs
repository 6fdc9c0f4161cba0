namespace Miso.Game;

/// <summary>The items that can take one place in a room or on the cat. The name is part of stored keys; the icon is for its tab.</summary>
public sealed record ClassOfRoom(string ClassName, Picture Icon, params IReadOnlyList<Item> ItemCollection);
