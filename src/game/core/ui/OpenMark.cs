namespace Miso.Game;

/// <summary>Puts its node on <see cref="OpenStack"/> for as long as it is shown. Every panel, page and scene root carries one.</summary>
public sealed class OpenMark : Behaviour
{
    Opening? opening;

    protected override void OnEnable() => opening = OpenStack.Open(Node.Scene?.Root == Node ? Node.Scene.Name : Node.Name, LayerOf(Node), Node);

    protected override void OnDisable()
    {
        OpenStack.Close(opening);
        opening = null;
    }

    protected override void OnDestroy() => OnDisable();

    /// <summary>A scene counts at its topmost canvas or camera, anything else at the canvas that draws it.</summary>
    static int LayerOf(Node node)
    {
        if (node.Scene?.Root == node) return node.Tree().SelectMany(part => part.Behaviours).OfType<Layer>().Select(layer => layer.Order).DefaultIfEmpty().Max();
        return node.Above<Canvas>()?.Order ?? 0;
    }
}
