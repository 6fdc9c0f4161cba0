namespace Miso.Game;

/// <summary>An exercise that spends the gym energy: it pays coins when the energy runs out, and it can injure the cat.</summary>
public abstract class Workout<T>(int kind, int placement, string startState, int coins) : Exercise<T>(kind, placement, startState), IBackKey where T : Workout<T>
{
    public MultiplyCoinsPanel MultiPanel { get; set; } = null!;

    /// <summary>The reward has been shown.</summary>
    public bool Called { get; private set; }

    /// <summary>The cat is hurt, and the exit is on its way.</summary>
    protected bool Hurt { get; private set; }

    /// <summary>False while a tutorial must be played through.</summary>
    protected virtual bool MayLeave => true;

    protected void Reward()
    {
        if (Called) return;
        Called = true;

        // A shake fills the bar a little past full; the remainder must not keep the event cards from hearing that it ran out.
        if (GymManager.GymSliderValue > 0) Hall.Spend(GymManager.GymSliderValue, effort: 0);
        MultiPanel.Open(coins);
    }

    protected void Injure(int code, float exitAfter)
    {
        Hurt = true;
        CoinManager.instance.SetInjury(code);
        SoundManager.instance.PlayUI2(UiSound2.OhNo);
        if (exitAfter > 0) After(exitAfter, Exit);
        else Exit();
    }

    public bool Back()
    {
        if (MayLeave) Exit();
        return true;
    }
}
