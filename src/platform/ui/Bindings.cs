namespace Miso.Platform;

/// <summary>Makes a node a button that is named for the first operation it calls.</summary>
public static class Bindings
{
    public static Node Calls(this Node node, Action operation) => node.Calls(operation.Method.Name, operation);

    public static Node Calls<T>(this Node node, Action<T> operation, T argument) =>
        node.Calls($"{operation.Method.Name}({(argument is bool flag ? flag ? "true" : "false" : argument)})", () => operation(argument));

    /// <summary>For a lambda, which has no name of its own.</summary>
    public static Node Calls(this Node node, string name, Action operation)
    {
        if (name.StartsWith('<')) throw new ArgumentException($"The button {node.Name} calls a lambda and needs a name for it.");
        var button = node.TryGet<Button>() ?? node.Attach(new Button());
        button.Operation ??= name;
        button.Clicked += operation;
        return node;
    }
}
