namespace Miso.Game;

/// <summary>Drafts a catalogue from a set, for content code that has its models but no prices yet.</summary>
public static class ItemEditable
{
    /// <summary>One class for each child of the set, named after it in lower case, with one item for each model that the class's name leads to.</summary>
    public static ChangeItemsScriptable Fill(Node set, Func<string, IEnumerable<Func<Node>>> modelsOf) => new(
    [
        .. set.Children.Select(child => child.Name.ToLowerInvariant()).Select(name => new ClassOfRoom(name, Picture.Blank, [.. modelsOf(name).Select((model, id) => Draft(id, model))])),
    ]);

    static Item Draft(int id, Func<Node> model) => new() { Id = id, NameOfAsset = model().Name, AssetPrefab = [model], SpriteOfItem = Picture.Blank };
}
