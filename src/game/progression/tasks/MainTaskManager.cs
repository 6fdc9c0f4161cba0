/*
 * Keeps a stored index into the sets of tasks and moves it on by one when at least a day has
 * passed since the stored moment, however many days that was. Start settles the index first and
 * only then builds the set, because TaskCurrect loads its progress on waking.
 */
namespace Miso.Game.DailyTasks;

/// <summary>Chooses the day's set of tasks each time the home is loaded.</summary>
public sealed class MainTaskManager : Behaviour
{
    const string StartedKey = "FirstTime", DrawnKey = "sysStringTask", SetKey = "CurrectTask";
    const int MostTasks = 7;

    public required TemplateScriptable Tasks { get; init; }

    /// <summary>Today's set.</summary>
    public TaskCurrect? Task { get; private set; }

    /// <summary>The index of today's set.</summary>
    public int randomnumb { get; private set; }

    protected override void Start()
    {
        // Clamped, as a stored index may exceed a list that has become shorter.
        randomnumb = Math.Clamp(Store.Int(SetKey), 0, Tasks.Sets.Count - 1);
        if (!Store.Flag(StartedKey) || StoredMoment.Read(DrawnKey) is not { } drawn) BeginDay();
        else if (StoredMoment.Between(drawn, Time.Now).Days >= 1) TakeNextSet();
        Task = Tasks.Sets[randomnumb]();
        Node.Add(new Node("TaskSet", Task));
    }

    void TakeNextSet()
    {
        randomnumb = Store.Has(SetKey) ? (randomnumb + 1) % Tasks.Sets.Count : 0;
        // Progress is stored by place, not by task, so leftovers would count for the new set.
        // MostTasks must be no less than the size of the largest set.
        for (int order = 0; order < MostTasks; order++) Store.Delete(DailyTasks.Task.ProgressKey(order));
        BeginDay();
    }

    void BeginDay()
    {
        Store.Set(StartedKey, 1);
        Store.Set(SetKey, randomnumb);
        StoredMoment.Write(DrawnKey, Time.Now);
        Store.Save();
    }
}
