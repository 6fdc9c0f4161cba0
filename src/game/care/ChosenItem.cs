namespace Miso.Game;

/// <summary>Shows, in a close view, the item that the player has chosen for a room. <paramref name="build"/> may make something else of it.</summary>
public sealed class ChosenItem(int room, string className, Func<Item, Node>? build = null) : Behaviour
{
    Item? shown;

    public static Node Of(int room, string className, Func<Item, Node>? build = null) => new($"Chosen {className}", new ChosenItem(room, className, build));

    protected override void OnEnable()
    {
        var classes = MainManager.instance.RoomMng.Rooms[room].Asset!.Classes;
        var item = ChangeItemsScriptable.Selected(room, classes.Index().First(what => what.Item.ClassName == className).Index);
        if (item == shown) return;
        shown = item;
        Node.DestroyChildren();
        Node.Add(build?.Invoke(item) ?? item.AssetPrefab[0]());
    }
}
