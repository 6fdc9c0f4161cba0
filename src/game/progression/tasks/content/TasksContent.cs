/*
 * Wires the daily tasks into the home and draws their rows. AddTo creates one TaskList and shares
 * it between the panel, the home's UI and the set makers, then registers the managers that choose
 * a set and check game scores. Each set carries Row as its template, which turns a task and its
 * position into a pressable card.
 */
namespace Miso.Game.DailyTasks;

/// <summary>Builds the task list with its rows, and the living room's button that opens it.</summary>
public static class TasksContent
{
    /// <summary>
    /// The pitch exceeds the height by 8 units, which is the gap between rows.
    /// </summary>
    const float RowWidth = 448, RowHeight = 104, RowPitch = 112, PopGap = 0.2f, PopSeconds = 0.25f, BelowCounters = -80;

    public static void AddTo(Home home)
    {
        // Room for the fullest day: 5 rows of 112 make 560 units.
        var list = new TaskList { CaseForTask = Kit.Space(RowWidth, TaskSets.MostRows * RowPitch) };
        var look = new PanelLook("TASKS_TITLE") { Peeker = Faces.Wink, Close = Kit.CloseButton().Calls(home.Ui.EDToDoList, false), Width = 504, Gap = 4 };
        var panel = Kit.Panel("Tasks", look, list.CaseForTask, Kit.Text("TASKS_FOOTER", 18, RowWidth, lines: 1));
        panel.Find("Frame").Y = BelowCounters;
        home.Panels.Add(panel.With(list).Hidden());
        home.Ui.TaskPanel = list;

        (list.Badge, list.CountTasksText) = (Gauges.Badge(out var count, size: 33).At(26, 24).Hidden(), count);
        // Kept in a variable because ShownWhile below hides it during either tutorial.
        var button = home.AddButton(Rooms.Living, Rail.Left, Kit.TileButton(Icons.Tasks, Palette.Teal, 68).Calls(home.Ui.EDToDoList, true).With(list.Badge));

        // Returns a maker instead of a set, so a day's tasks are built only when its maker is
        // called, and anew on each call.
        Func<TaskCurrect> Set(int day) => () => new() { ListOfTasks = TaskSets.Of(day), List = list, RowTemplate = Row };
        home.LateManagers.Add(new Node("DailyTasks",
            new MainTaskManager { Tasks = new([.. Enumerable.Range(0, TaskSets.Count).Select(Set)]) },
            new MiniGameCheckTask { MiniCollections = TaskSets.Thresholds() },
            new ShownWhile(button, () => !Ads.AnyTutorial)));
    }

    /// <summary>
    /// The current TaskCurrect must exist before this runs, since the button is bound here to that
    /// instance's AdListener.
    /// </summary>
    static TaskRow Row(Task task, int order)
    {
        // The green card has the full size of the white one beneath it, and the tick shares the
        // arrow's place, so TaskRow receives them as opposite marks.
        var green = Kit.Card(RowWidth, RowHeight, Palette.Mint);
        var tick = Kit.Icon(Icons.Done, 58).At(184, 2);
        var arrow = Kit.Surface("Arrow", Surfaces.Candy(new(56), Palette.Coral, 28)).With(Kit.Icon(Glyphs.Right, 32).At(0, 3)).At(184, 2);
        var looks = new Node("Looks", Kit.Card(RowWidth, RowHeight, Palette.Snow), green,
            Image.Of(task.ImageToSet[0], 128).At(-150, 2),
            Kit.Text($"TASK {task.OrderTranslate}", 20, 228).At(36, 19),
            Gauges.Bar(out var bar, Palette.Leaf, 200, 28).With(Kit.Number(out var progress, 18)).At(36, -26),
            arrow, tick, Prize(task)).Sized(RowWidth, RowHeight);

        // Rows pop in one after another: order 0 reaches its rest pose at 0.25 seconds, order 2 at
        // 0.25 + 2 × 0.2 = 0.65.
        var button = Kit.Pressable(looks).Named("Popped").Calls(TaskCurrect.instance.AdListener, task.WhatCollect);
        button.Get<ButtonFeel>().OffOpacity = 1;
        var pop = new Clip("Pop").Key(0, Pose.Scale("Popped", 0)).Hold(0.05f + order * PopGap).Key(PopSeconds + order * PopGap, Pose.Rest, Ease.OutBack);
        return new Node("Row", new Animator(pop.Ends(nameof(TaskRow.Landed))), button).Sized(looks.Size).Attach(
            new TaskRow { Action = button.Get<Button>(), Bar = bar, Progress = progress, OpenMarks = [arrow], DoneMarks = [green, tick] });
    }

    /// <summary>The wall that the task gives, as a present on its picture's corner.</summary>
    static Node? Prize(Task task) => !task.IsOpen || task.Prize < 0 ? null : Kit.Card(58, 60, Palette.Gold, 14).Turned(-8).At(-108, -16).With(
        Kit.Icon(ChangeItemsScriptable.SpriteCurrent(Task.PrizeRoom, Task.PrizeClass, task.Prize), 48).At(0, 2),
        Kit.Icon(Icons.Gift, 34).At(-24, -16).Swaying(8, 1.2f));
}
