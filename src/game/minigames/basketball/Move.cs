using Miso.Game.Sports;

namespace Miso.Game.Basketball;

/// <summary>The basketball.</summary>
public sealed class Move : SwipedBall
{
    public const string RimName = "Frame4";

    const float ThrowVolume = 0.4f, ShadowFadeSeconds = 0.2f;

    /// <summary>Keeps a spent ball from rolling back to where the next one waits.</summary>
    const float RollingDrag = 1.2f;

    /// <summary>A slower swipe only lobs the ball a little way.</summary>
    const float ThrowSpeed = 3.5f;

    /// <summary>By then the ball has landed, unless it has come to rest on the hoop or flown out of the park.</summary>
    const float LongestFlight = 5;

    public required Node Shadow { get; init; }
    public bool isEnterRim { get; set; }

    /// <summary>Its throw is over, whatever it does from here on.</summary>
    public bool Landed { get; private set; }

    protected override IBallGame Game => BasketballManager.instance;
    protected override string FrameName => RimName;
    protected override string ThrownKey => "BasketballTut";
    protected override float ClearSeconds => 0.3f;

    /// <summary>Only its first landing brings the next ball and may cost a life.</summary>
    public void Land()
    {
        DisableIt();
        if (Landed) return;
        Landed = true;
        CancelCalls(Land);
        x.Drag = RollingDrag;
        BasketballManager.instance.InstantiateBall();
        if (!isEnterRim) BasketballManager.instance.RemoveLife();
    }

    protected override void Start() => Node.Parent!.Adopt(Shadow);

    protected override void OnDestroy() => Shadow.Destroy();

    protected override Vector3 ForceOf(Swipe swipe) =>
        new(swipe.Sideways * 0.25f, swipe.Upwards > ThrowSpeed ? swipe.Upwards / 10 + 5.2f : 3, swipe.Speed / zseparate / 10 + 1.8f);

    protected override void Released()
    {
        Shadow.FadeTo(0, ShadowFadeSeconds).InRealTime();
        Game.PlaySound(BallSound.Release, ThrowVolume);
        After(LongestFlight, Land);
    }
}
