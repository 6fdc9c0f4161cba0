namespace Miso.Game;

/// <summary>Makes its node's button squash under the pointer, spring back, click, and pale while it is switched off.</summary>
public sealed class ButtonFeel : Behaviour
{
    const float Stiffness = 900, Damping = 22, LongestStep = 1f / 50, TapKick = 12, TickVolume = 0.25f;

    static readonly Vector3 Squashed = new(-0.05f, -0.13f, 0);

    Button button = null!;
    Vector3 restScale;
    float squash, speed;
    bool paled;

    /// <summary>The child that is squashed, which leaves the button's own scale to clips and tweens.</summary>
    public required Node Body { get; init; }

    /// <summary>The opacity while the button is not interactable; 1 for a button that should not show it.</summary>
    public float OffOpacity { get; set; } = 0.55f;

    protected override void Awake()
    {
        restScale = Body.Scale;
        button = Node.Get<Button>();
        button.PressChanged += OnPressChanged;
    }

    protected override void OnDisable()
    {
        (squash, speed) = (0, 0);
        Body.Scale = restScale;
    }

    protected override void LateUpdate()
    {
        if (paled == button.Interactable)
        {
            paled = !paled;
            Body.Opacity = paled ? OffOpacity : 1;
        }

        if (button.IsPressed || squash != 0 || speed != 0) Spring(MathF.Min(Time.RealDelta, LongestStep));
    }

    void Spring(float seconds)
    {
        speed += (Stiffness * ((button.IsPressed ? 1 : 0) - squash) - Damping * speed) * seconds;
        squash += speed * seconds;
        if (MathF.Abs(squash) + MathF.Abs(speed) < 0.01f) (squash, speed) = (0, 0);
        Body.Scale = restScale * (Vector3.One + Squashed * squash);
    }

    // The kick shows a click that is over within one frame.
    void OnPressChanged(bool pressed)
    {
        if (!pressed) return;
        speed += TapKick;
        SoundManager.Live?.PlayUI(UiSound.Tick, TickVolume, 0);
    }
}
