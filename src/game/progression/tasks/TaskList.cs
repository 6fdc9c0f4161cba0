/*
 * Opens and closes the task panel and keeps its badge. TaskCurrect fills it once, sends it the
 * count of open tasks, and opens or closes it through EDToDoList, which holds the interface while
 * the panel is up.
 */
namespace Miso.Game.DailyTasks;

/// <summary>The panel that lists the day's tasks, and the badge that counts the open ones.</summary>
public sealed class TaskList : StandingPanel
{
    const float RowGap = 8;

    public Node CaseForTask { get; set; } = null!;
    public Node Badge { get; set; } = null!;
    public Label CountTasksText { get; set; } = null!;

    public void Fill(IEnumerable<Node> rows) => CaseForTask.Add(Kit.Column(RowGap, rows).ClosingGaps());

    public void ShowCount(int open)
    {
        Badge.Active = open > 0;
        CountTasksText.Show(open);
    }

    public void EDToDoList(bool shown)
    {
        // Opening needs a free interface and no tutorial, closing needs an open panel; otherwise
        // nothing changes and no sound plays.
        if (shown ? !UIManager.IsFree || Ads.AnyTutorial : !IsOpen) return;
        if (shown)
        {
            PopIn();
            // Held under this node, which the release on closing must name again.
            UIManager.Hold(StateUI.InTask, Node);
        }
        else
        {
            PopOut();
            UIManager.Release(Node);
        }
        CoinManager.instance.LevelBttnED(!shown);
        SoundManager.instance.PlayUI(shown ? UiSound.Open : UiSound.Close);
    }
}
