// A namespace of its own keeps this name from clashing with the framework's.
namespace Miso.Game.DailyTasks;

/// <summary>One task of a day's set, with the player's progress in it.</summary>
public sealed class Task(string kind, int goal, int orderTranslate, Picture picture, Action goThere)
{
    public const int PrizeRoom = Rooms.Bathroom, PrizeClass = 0;

    public string WhatCollect { get; } = kind.ToLowerInvariant();

    /// <summary>The first is the goal.</summary>
    public IReadOnlyList<int> Values { get; } = [goal];

    public int OrderTranslate => orderTranslate;

    /// <summary>The first is the row's picture.</summary>
    public IReadOnlyList<Picture> ImageToSet { get; } = [picture];

    /// <summary>Takes the player to where the task is done.</summary>
    public Action GoThere => goThere;

    public int HowMuchHave { get; private set; }
    public bool IsCollected => HowMuchHave >= Values[0];

    /// <summary>The task is offered today.</summary>
    public bool CanUse { get; private set; }

    public bool IsOpen => CanUse && !IsCollected;

    /// <summary>The item that finishing it would give, or -1.</summary>
    public int Prize => WhatCollect == TaskKinds.DesertChef2 ? ChangeItemsScriptable.WhatsFree(PrizeRoom, PrizeClass) : -1;

    public static string ProgressKey(int order) => $"Task{order}";

    public void Load(int order)
    {
        HowMuchHave = Store.Int(ProgressKey(order));
        CanUse = IsCollected || WhatCollect switch
        {
            TaskKinds.Wardrobe => IsBare(OutfitClass.Accessory) && (IsBare(OutfitClass.Clothes) || IsBare(OutfitClass.Hat)),
            TaskKinds.DesertChef2 => Prize >= 0,
            _ => true,
        };
    }

    /// <summary>Counts a report. True if that has finished the task.</summary>
    public bool Check(int add, int order)
    {
        if (!IsOpen) return false;
        Store.Set(ProgressKey(order), HowMuchHave += add);
        Store.Save();
        if (IsCollected && Prize >= 0) ChangeItemsScriptable.Buy(PrizeRoom, PrizeClass, Prize);
        return IsCollected;
    }

    static bool IsBare(int outfitClass) => ChangeItemsScriptable.IsSelected(Rooms.Wardrobe, outfitClass, 0);
}
