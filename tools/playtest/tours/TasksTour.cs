/*
 * Opens the task list once for every set, each in a fresh game, and then reports progress on tasks
 * to photograph one being ticked off.
 */
using Miso.Game.DailyTasks;

namespace Miso.Playtest;

/// <summary>Every set of daily tasks, and a task being ticked off.</summary>
sealed class TasksTour : Tour
{
    public override void Walk(Guide guide)
    {
        for (int day = 0; day < TaskSets.Count; day++)
        {
            using var list = Play.AtHome(store: store => store.OfferTasks(day));
            guide.Shot(list.OpenTaskList(), $"set{day}");
        }

        using var game = Play.AtHome(store: store => store.OfferTasks());
        // Reports straight to the task keeper, so nothing has to be fed or played.
        TaskCurrect.instance.SendMessagee(TaskKinds.Feed, 2);
        TaskCurrect.instance.SendMessagee("basketball", 1);
        guide.Shot(game.Wait(2.2f), "done");
    }
}
