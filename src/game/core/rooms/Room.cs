namespace Miso.Game;

/// <summary>One room: its set, its controls, and the things in it that come and go.</summary>
public sealed class Room
{
    /// <summary>The 3D set. Its name is the room's in the analytics, and the camera follows its position.</summary>
    public required Node RoomObj { get; init; }

    public required Node CanvasRoom { get; init; }

    /// <summary>0 the normal controls, 1 those of the decoration mode.</summary>
    public required IReadOnlyList<Node> ListOfCanvas { get; init; }

    /// <summary>The room's items; the globe has none.</summary>
    public ChangeItemsScriptable? Asset { get; set; }

    /// <summary>By item class.</summary>
    public List<CreatePoints> CreatePoint { get; } = [];

    /// <summary>The tabs of the item classes.</summary>
    public List<Button> ButtonsRoom { get; } = [];

    public List<LightOption> ListOfParentLight { get; } = [];
    public List<Node> ListOfBlinkEffParent { get; } = [];
    public List<Gift> ListOfGifts { get; } = [];

    /// <summary>Shown only while the cat is awake.</summary>
    public List<Node> ListDisableOnSleep { get; } = [];

    public List<Node> ListDisableLovePotion { get; } = [];

    public void EDRoom(bool shown) => RoomObj.Active = CanvasRoom.Active = shown;

    public void EnterArrangment(bool decorating) => ListOfCanvas.ShowOnly(decorating ? 1 : 0);

    public void DisableCanvas() => ListOfCanvas.ShowOnly(-1);

    public void DisableLights() => ListOfParentLight.ForEach(light => light.Switch(false));

    public void EnableLight(int i) => ListOfParentLight.ElementAtOrDefault(i)?.Switch(true);

    public void EDBlinkEffParent(bool blinking)
    {
        foreach (var child in ListOfBlinkEffParent.SelectMany(holder => holder.Children))
        {
            if (child.TryGet<Animator>() is not { } animator) continue;
            animator.ToRest();
            animator.Enabled = blinking;
            child.TryGet<DelayAnimator>()?.Enabled = blinking;
        }
    }

    public void EDListOnSleep() => ListDisableOnSleep.SetActive(!ValueManager.IsSleeping);

    public void EDListLovePotion(bool shown) => ListDisableLovePotion.SetActive(shown);

    public void EDGift(bool check)
    {
        foreach (var gift in ListOfGifts)
        {
            if (check) gift.CheckGift();
            else gift.EDGiftObj(false);
        }
    }
}
