namespace Miso.Game.BirdSort;

/// <summary>A branch with four perches. Its birds are the children of <see cref="CaseForBirds"/>, from the trunk outwards.</summary>
public sealed class BirdSlot : Behaviour
{
    const float ArrivalSeconds = 2, MoveSeconds = 0.7f, FlyOffSeconds = 1.5f, BetweenBirds = 0.1f, ArrivalDistance = 620;
    const float WaitBeforeFlyOff = 1, WaitBeforeBoardCheck = 3;

    /// <summary>Its birds have been called away and are about to fly off.</summary>
    bool isCalled;

    public required Node CaseForBirds { get; init; }

    public required IReadOnlyList<Node> ListOfPositions { get; init; }

    public required Node FreePoint { get; init; }

    /// <summary>Grows from the right-hand tree; its birds arrive from there and look left.</summary>
    public required bool RSide { get; init; }

    /// <summary>The part that springs when the branch is touched.</summary>
    public required Node Bough { get; init; }

    public IEnumerable<Bird> Birds => CaseForBirds.Children.Select(bird => bird.Get<Bird>());

    public bool IsFull => CaseForBirds.Children.Count == BirdPuzzle.Perches;

    public bool IsFinished => CaseForBirds.Children.Count == 0;

    public bool IsCollected => IsFull && TopRun().Count == BirdPuzzle.Perches;

    /// <summary>The colour of the outermost bird, -1 without one.</summary>
    public int LastBirdInOrder => IsFinished ? -1 : CaseForBirds.Children[^1].Get<Bird>().Colour;

    static BirdSortManager Game => BirdSortManager.instance;

    public void ClickOnSlot() => Game.Press(this);

    /// <summary>The outermost bird and its neighbours of the same colour, outermost first.</summary>
    public List<Bird> TopRun() => [.. Birds.Reverse().TakeWhile(bird => bird.Colour == LastBirdInOrder)];

    /// <summary>A newly dealt bird flies in from beyond the screen.</summary>
    public void Welcome(Node bird)
    {
        var perch = NextPerch();
        CaseForBirds.Add(bird).WorldPosition = perch + ArrivalDistance * new Vector3(RSide ? 1 : -1, Rng.Range(-1f, 1), 0);
        AdInSlot(bird.Get<Bird>(), perch, ArrivalSeconds, 0);
    }

    /// <summary>Takes as many of the birds as there are free perches.</summary>
    public void AdAllInSlot(IReadOnlyList<Bird> run, Action landed)
    {
        for (int i = 0; i < run.Count && !IsFull; i++)
        {
            var perch = NextPerch();
            CaseForBirds.Adopt(run[i].Node);
            AdInSlot(run[i], perch, MoveSeconds, i * BetweenBirds).Then(landed);
        }
        MakeBirdFree();
    }

    /// <summary>Four of a kind fly away, once.</summary>
    public void MakeBirdFree()
    {
        if (IsCollected && !isCalled) Run(WaitBirdFree());
    }

    public void Spring() => Bough.CancelTweens().Turned(0).TurnTo(RSide ? 2 : -2, 0.6f).Eased(Ease.Punch);

    public void Clear()
    {
        StopRoutines();
        isCalled = false;
        foreach (var bird in CaseForBirds.Children.ToList()) Release(bird).Destroy();
    }

    Vector3 NextPerch() => ListOfPositions[CaseForBirds.Children.Count].WorldPosition;

    Tween AdInSlot(Bird bird, Vector3 perch, float seconds, float delay) => bird.FlyTo(perch, seconds, delay).Then(() =>
    {
        if (!IsCollected) bird.Land(faceRight: !RSide);
        MakeBirdFree();
    });

    Node Release(Node bird)
    {
        CaseForBirds.Parent!.Adopt(bird);
        return bird;
    }

    IEnumerable<Wait> WaitBirdFree()
    {
        isCalled = true;
        Game.PlaySound(BirdSortManager.FlyOffSound, 0.5f, 0.5f);
        yield return Wait.Seconds(WaitBeforeFlyOff);
        foreach (var (perch, bird) in Birds.Index().ToList())
        {
            Release(bird.Node);
            bird.ShedFeathers();
            bird.FlyTo(FreePoint.WorldPosition, FlyOffSeconds, perch * BetweenBirds).Eased(Ease.InQuad).ThenDestroy();
        }
        Spring();
        isCalled = false;
        yield return Wait.Seconds(WaitBeforeBoardCheck);
        Game.CheckIsAllFinished();
    }
}
