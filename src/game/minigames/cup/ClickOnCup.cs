namespace Miso.Game.Cup;

/// <summary>One cup on the table.</summary>
public sealed class ClickOnCup : Behaviour, ITouchable
{
    const float RevealDelay = 0.5f, SecondsBetweenTurns = 2.1f;

    /// <summary>The ball is under this one.</summary>
    public bool IsRightCup { get; init; }

    public required Animator Animator { get; init; }
    public required TouchArea Area { get; init; }

    /// <summary>It has arrived at its new place.</summary>
    public bool canchange { get; set; }

    public bool TakesTouches => Game.InPlay && (IsRightCup || !Ads.IsTutorial2);

    static CupBallManager Game => CupBallManager.instance;

    public void OnTap()
    {
        if (!Game.PickDue) return;
        Game.Picked(this);
        if (!IsRightCup) After(RevealDelay, WrongCup);
        Run(Wait());
    }

    public void Lift() => Animator.Play("PickUp");

    public void WrongCup() => Game.ShowMistake();

    public void CanChange() => canchange = true;

    /// <summary>The rest before the next turn. A pause holds it, so that no turn is lost behind a panel.</summary>
    public IEnumerable<Wait> Wait()
    {
        for (float waited = 0; waited < SecondsBetweenTurns || !Game.InPlay; waited += Game.InPlay ? Time.RealDelta : 0) yield return Platform.Wait.Frame;
        Game.StartSpinning();
    }

    /// <summary>Drops whatever it was about to do.</summary>
    public void Halt()
    {
        StopRoutines();
        CancelCalls();
        canchange = false;
    }
}
