using Miso.Game.Sports;

namespace Miso.Game.Basketball;

/// <summary>Basketball: swipe the ball through the hoop. The court turns after every third basket.</summary>
public sealed class BasketballManager : BallGame<BasketballManager>
{
    const int BasketsPerTurn = 3, AngleStep = 30, FirstStep = 4, LastStep = 7;
    const float TurnRate = 2, SwishVolume = 0.3f, CheerVolume = 0.5f;

    /// <summary>The dot product of two rotations that are less than a degree apart.</summary>
    const float Aligned = 0.99997f;

    /// <summary>The court. It turns about the hoop.</summary>
    public required Node Scene { get; init; }

    public Quaternion NewRotation { get; private set; }

    /// <summary>Baskets since the court last turned.</summary>
    public int howmuchgot { get; private set; }

    public int randomrot { get; private set; }
    public int randomx { get; private set; }

    /// <summary>The ball has been thrown and the next has not come yet.</summary>
    public bool IsPushed => BallClone?.Get<Move>().Thrown ?? false;

    protected override int GameNumber => Activities.Basketball;
    public override string GameName => SceneNames.Basketball;
    protected override float GameSpeed => 1.3f;

    public void EnterToBasket()
    {
        PlaySound(BallSound.Score, SwishVolume);
        PlaySound(BallSound.Cheer, CheerVolume);
        if (++howmuchgot >= BasketsPerTurn)
        {
            randomrot = AngleStep * Rng.Range(FirstStep, LastStep + 1);
            NewRotation = Maths.Turn(new(0, randomrot, 0));
        }

        randomx = Rng.Range(0, 2);
        Score($"EnterBall{randomx + 1}");
    }

    public override void CallOnExit()
    {
        base.CallOnExit();
        SoundManager.instance.StopBG();
    }

    protected override void Update()
    {
        base.Update();
        if (Ads.IsTutorial2 || howmuchgot < BasketsPerTurn) return;
        Scene.Rotation = Quaternion.Slerp(Scene.Rotation, NewRotation, TurnRate * Time.Delta);
        if (MathF.Abs(Quaternion.Dot(Scene.Rotation, NewRotation)) > Aligned) howmuchgot = 0;
    }
}
