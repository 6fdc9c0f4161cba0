using Miso.Game.Sports;

namespace Miso.Game.Football;

/// <summary>Football: penalties against a keeper who dives at every shot, with a coin or a star to hit now and then.</summary>
public sealed class FootballManager : BallGame<FootballManager>
{
    const float GoalVolume = 0.4f, DiveFade = 0.05f;

    // Of a draw from 0 to 99.
    const int StarFrom = 31, CoinFrom = 70;

    static readonly (string State, int Side)[] FromLeft = [("JumpRight2", 1), ("JumpMiddle_R", 0)];
    static readonly (string State, int Side)[] FromMiddle = [("JumpMiddle", 0), ("JumpRight", 1), ("JumpLeft", -1)];
    static readonly (string State, int Side)[] FromRight = [("JumpLeft2", -1), ("JumpMiddle_L", 0)];

    /// <summary>The keeper.</summary>
    public required Animator CharAnim { get; init; }

    public required Func<Node> CloneCoin { get; init; }
    public required Func<Node> CloneStar { get; init; }
    public required Node CaseForCoins { get; init; }

    /// <summary>The places where a pickup may hover.</summary>
    public required IReadOnlyList<Vector3> Limits { get; init; }

    /// <summary>The same places on the screen.</summary>
    public required IReadOnlyList<Node> LimitsFake { get; init; }

    public required Node CaseFlyCoins { get; init; }

    /// <summary>Where the keeper stands: -1 left, 0 in the middle, 1 right.</summary>
    public int Statee { get; private set; }

    public int RandomLimit { get; private set; }
    public Node? CoinCloned { get; private set; }
    public Node WhereStartCoin => LimitsFake[RandomLimit];

    protected override int GameNumber => Activities.Football;
    public override string GameName => SceneNames.Football;
    protected override float GameSpeed => 2;

    public override void InstantiateBall()
    {
        base.InstantiateBall();
        if (CanGenerateBall) CreateCoin();
    }

    public void EnterToGoal()
    {
        PlaySound(BallSound.Score, GoalVolume);
        Score("EnterBall1");
    }

    public void Jump()
    {
        var dive = Rng.Pick(Statee switch { < 0 => FromLeft, 0 => FromMiddle, _ => FromRight });
        CharAnim.CrossFade(dive.State, DiveFade);
        Statee = dive.Side;
    }

    public void PlayAnim() => Jump();

    public void GoToShop() => Scenes.Add(SceneNames.Shop);

    public void CreateCoin()
    {
        int draw = Rng.Range(0, 100);
        if (draw < StarFrom || CoinCloned is { Alive: true }) return;
        RandomLimit = Rng.Range(0, Limits.Count);
        CoinCloned = CaseForCoins.Add((draw < CoinFrom ? CloneStar : CloneCoin)().At(Limits[RandomLimit]));
    }

    public override void CallOnExit()
    {
        base.CallOnExit();
        CoinManager.instance.LevelBttnED(true);
    }
}
