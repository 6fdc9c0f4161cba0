namespace Miso.Game;

/// <summary>The item catalogue of one room.</summary>
public sealed class ChangeItemsScriptable(params IReadOnlyList<ClassOfRoom> classes)
{
    public IReadOnlyList<ClassOfRoom> Classes => classes;
}
