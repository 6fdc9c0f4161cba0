namespace Miso.Game.MergeDrop;

/// <summary>Slides the waiting ball sideways with the pointer and drops it on release. In the tutorial it drops only over the target.</summary>
public sealed class ShooterDrag : Behaviour
{
    /// <summary>How far it goes to either side.</summary>
    public const float Range = 180;

    const float TargetGrip = 24;

    float offset;
    bool IsDraged;

    static ShooterManager Game => ShooterManager.instance;

    bool OnTarget => Game.Target is { } target && Node.X == target.X;

    protected override void Update()
    {
        // Only a press that began on the field counts, so the release of a click on Play or Resume drops nothing.
        if (!MiniGameManager.IsPlaying) IsDraged = false;
        else if (ShooterManager.Tapped) Grab();
        if (!IsDraged) return;
        if (!OnTarget) Slide(Math.Clamp(Input.Pointer.X + offset, -Range, Range));
        if (!Input.Held) LetGo();
    }

    void Grab()
    {
        (IsDraged, offset) = (true, Node.X - Input.PressPoint.X);
        if (MiniGameManager.Tutorial) Game.EDAllFingers(false);
    }

    void Slide(float x)
    {
        bool meetsTarget = Game.Target is { } target && target.X > MathF.Min(Node.X, x) - TargetGrip && target.X < MathF.Max(Node.X, x) + TargetGrip;
        Node.X = meetsTarget ? Game.Target!.X : x;
    }

    void LetGo()
    {
        IsDraged = false;
        if (MiniGameManager.Tutorial) Game.EDAllFingers(true);
        if (!MiniGameManager.Tutorial || OnTarget) Game.MouseUp();
    }
}
