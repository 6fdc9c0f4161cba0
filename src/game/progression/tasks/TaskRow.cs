namespace Miso.Game.DailyTasks;

/// <summary>One task's row in the list.</summary>
public sealed class TaskRow : Behaviour
{
    const float RowBurst = 0.4f;

    public required Button Action { get; init; }
    public required Image Bar { get; init; }
    public required Label Progress { get; init; }
    public required IReadOnlyList<Node> OpenMarks { get; init; }
    public required IReadOnlyList<Node> DoneMarks { get; init; }

    /// <summary>The task was finished since the player last saw the list.</summary>
    public bool CelebratesWhenShown { get; set; }

    public void Show(Task task)
    {
        int goal = task.Values[0], have = Math.Min(task.HowMuchHave, goal);
        Node.Active = task.CanUse;
        Action.Interactable = !task.IsCollected;
        OpenMarks.SetActive(!task.IsCollected);
        DoneMarks.SetActive(task.IsCollected);
        Bar.Fill = (float)have / goal;
        Progress.Text = $"{have} / {goal}";
    }

    /// <summary>A clip event: the row has popped in.</summary>
    public void Landed()
    {
        if (!CelebratesWhenShown) return;
        CelebratesWhenShown = false;
        // From the tick, and small enough to stay on this row: a full burst would rain on the rows above and seem to be theirs.
        Effects.Burst(Effects.Confetti, DoneMarks[^1], scale: RowBurst);
        SoundManager.instance.PlayUI(UiSound.Reward);
    }
}
