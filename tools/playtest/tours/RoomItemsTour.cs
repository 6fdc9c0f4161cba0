/*
 * Builds each room's set in a sandbox, four times over, with the first, second, third and fourth
 * item of every class in its catalogue. Pictures are named by room and item, both from 0, so "2-3"
 * is the bathroom with its fourth items.
 */
namespace Miso.Playtest;

/// <summary>Every room with each of its items in place.</summary>
public sealed class RoomItemsTour : Tour
{
    public override void Walk(Guide guide)
    {
        (Func<Node>, Func<ChangeItemsScriptable>)[] rooms = [(LivingRoomSet.Build, RoomCatalogues.LivingRoom), (KitchenSet.Build, RoomCatalogues.Kitchen), (BathroomSet.Build, RoomCatalogues.Bathroom), (BedroomSet.Build, RoomCatalogues.Bedroom), (DressingRoomSet.Build, () => new())];
        int r = 0;
        foreach (var (set, catalogue) in rooms)
        {
            for (int i = 0; i < 4; i++)
            {
                using var play = Play.Sandbox(() =>
                {
                    var room = set();
                    // Each class needs at least four items and a node of its name in the room, or
                    // the picture fails.
                    foreach (var c in catalogue().Classes) room.Find(c.ClassName).Add(c.ItemCollection[i].AssetPrefab[0]());
                    // A simple cat of lumps stands only in the first picture, and the last one
                    // takes a wider view, 62 instead of 50.
                    return new Node("S", room, i > 0 ? null : Model.Of("Cat", 0.1f, Lump.Ball(new(0, 2.6f, 0), new Vector3(1.15f, 0.9f, 0.9f)), Lump.Limb(new(0, 0.7f, 0), 0.7f, new(0, 1.4f, 0), 0.7f), Lump.Limb(new(0.7f, 3.2f, 0), 0.3f, new(0.9f, 3.9f, 0), 0.1f)), new Node("Camera", new Camera { FieldOfView = i == 3 ? 62 : 50 }).At(0, 3.3f, 8.2f).Facing(new(0, 2.15f, 0)));
                });
                guide.Shot(play.Wait(0.1f), $"{r}-{i}");
            }
            r++;
        }
    }
}
