namespace Miso.Game.DailyTasks;

/// <summary>The day's set of tasks: it fills the list, counts the reports, keeps the badge and leads to where a task is done.</summary>
public sealed class TaskCurrect : Singleton<TaskCurrect>
{
    const float BadgeSeconds = 0.8f, CalmSeconds = 1, WardrobeSeconds = 0.1f, TripSeconds = 0.5f;

    readonly List<TaskRow> rows = [];
    Routine? showing;
    bool clicked;

    public required IReadOnlyList<Task> ListOfTasks { get; init; }
    public required TaskList List { get; init; }

    /// <summary>Makes the row of a task and its place in the set.</summary>
    public required Func<Task, int, TaskRow> RowTemplate { get; init; }

    static bool HomeIsFree => UIManager.IsFree && Scenes.Count == 1 && !Ads.AnyTutorial;

    // Like a birthday, the list interrupts neither a meal nor bedtime.
    static bool HomeIsCalm => HomeIsFree && !RoomManager.PostponesBirthday && PunchControl.CanDrag && !Input.Held;

    /// <summary>The player has chosen an item of a room's class.</summary>
    public static void ReportSelection(int room, int what)
    {
        if (room != Rooms.Wardrobe) Live?.SendMessagee(TaskKinds.Decorate, 1);
        else if (what is not (OutfitClass.Eyes or OutfitClass.Fur)) Live?.SendMessagee(TaskKinds.Wardrobe, 1);
    }

    public void SendMessagee(string what, int add)
    {
        int order = OrderOf(what);
        if (order < 0 || Ads.AnyTutorial) return;
        bool finished = ListOfTasks[order].Check(add, order);
        rows[order].Show(ListOfTasks[order]);
        if (!finished) return;
        SoundManager.instance.PlayUI(UiSound.Sparkle);
        rows[order].CelebratesWhenShown = true;
        CallToDo();
    }

    /// <summary>Recounts the badge and shows the list, as soon as that interrupts nothing.</summary>
    public void CallToDo()
    {
        CheckCount();
        if (showing is not { Done: false }) showing = Run(ShowListOnceCalm());
    }

    public void CheckCount() => After(BadgeSeconds, () => List.ShowCount(ListOfTasks.Count(task => task.IsOpen)));

    public void AdListener(string kind)
    {
        if (clicked || !List.IsOpen) return;
        clicked = true;
        List.EDToDoList(false);
        AfterReal(kind == TaskKinds.Wardrobe ? WardrobeSeconds : TripSeconds, () =>
        {
            clicked = false;
            if (HomeIsFree) ListOfTasks[OrderOf(kind)].GoThere();
        });
    }

    protected override void Awake()
    {
        foreach (var (order, task) in ListOfTasks.Index())
        {
            task.Load(order);
            rows.Add(RowTemplate(task, order));
            rows[order].Show(task);
        }
        List.Fill(rows.Select(row => row.Node));
        CheckCount();
    }

    int OrderOf(string kind) => ListOfTasks.Select(task => task.WhatCollect).ToList().IndexOf(kind.ToLowerInvariant());

    IEnumerable<Wait> ShowListOnceCalm()
    {
        for (float calm = 0; calm < CalmSeconds; calm = HomeIsCalm ? calm + Time.Delta : 0)
        {
            // The player has opened it in the meantime.
            if (List.IsOpen) yield break;
            yield return Wait.Frame;
        }
        List.EDToDoList(true);
    }
}
