/*
 * Gives ItemEditable.Fill a node with two children and a lookup of models, and checks that classes
 * come out in the children's order.
 */
namespace Miso.Tests;

/// <summary>How a room item is made into the classes of its models.</summary>
public sealed class ItemEditableTests
{
    [Fact]
    public void EachChildBecomesALowerCaseClassOfItsModels()
    {
        // The keys are lower case, so "RUG" must be lowered before the lookup; an empty list still
        // makes a class.
        var models = new Dictionary<string, Func<Node>[]> { ["sofa"] = [() => new Node("Comfy"), () => new Node("Shell")], ["rug"] = [] };
        var catalogue = ItemEditable.Fill(new Node("Set", new Node("Sofa"), new Node("RUG")), name => models[name]);

        Assert.Equal(["sofa", "rug"], catalogue.Classes.Select(what => what.ClassName));
        Assert.Equal(["Comfy", "Shell"], catalogue.Classes[0].ItemCollection.Select(item => item.AssetPrefab.Single()().Name));
    }
}
