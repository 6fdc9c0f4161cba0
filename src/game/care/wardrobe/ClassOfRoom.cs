namespace Miso.Game;

/// <summary>The items that can take one place in a room or on the cat. The name is part of stored keys; the icon is for its tab.</summary>
public sealed class ClassOfRoom
{
    /// <summary>The items may be listed in any order, but their ids must run from 0 without a gap or a twin, since what is owned and worn is
    /// stored under them. The carousel shows them in the order of their ids, and id 0 is the class's default.</summary>
    public ClassOfRoom(string className, Picture icon, params IReadOnlyList<Item> itemCollection)
    {
        (ClassName, Icon) = (className, icon);
        ItemCollection = [.. itemCollection.OrderBy(item => item.Id)];
        if (ItemCollection.Where((item, place) => item.Id != place).FirstOrDefault() is { } stray)
            throw new ArgumentException($"The ids of class {className} must run from 0 without a gap or a twin; {stray.NameOfAsset} has {stray.Id}.", nameof(itemCollection));
    }

    public string ClassName { get; }
    public Picture Icon { get; }

    /// <summary>By id.</summary>
    public IReadOnlyList<Item> ItemCollection { get; }
}
