/*
 * Turns trigger contacts into game events and keeps roll and trail in step with the tower. The
 * other node's tag decides: an obstacle ends the run, a pickup scores, and a tutorial marker stops
 * time until the jump. All of it hangs on the manager's Turning, so contacts before the first tap
 * or after a crash do nothing.
 */
namespace Miso.Game.Spiral;

/// <summary>The character: it rolls on the spot while the tower brings things to it.</summary>
public sealed class SpiralPlayer : Behaviour, IContactEnter
{
    public const string ObstacleTag = "Finish", PickupTag = "Respawn", MarkerTag = "Player", StarName = "Star";
    const float ShrinkSeconds = 0.1f;

    /// <summary>The parent of the flying star icon.</summary>
    public required Node CaseFor { get; init; }

    public required Particles Trail { get; init; }

    /// <summary>Degrees a second.</summary>
    public float spinSpeed { get; init; } = 10;

    static SpiralManager Game => SpiralManager.instance;

    public void OnContactEnter(Collider other)
    {
        if (!Game.Turning) return;
        if (other.Node.Tag == ObstacleTag) Crash();
        else if (other.Node.Tag == PickupTag) Take(other);
        else if (other.Node.Tag == MarkerTag && MiniGameManager.Tutorial)
        {
            other.Node.Destroy();
            Game.AskForJump();
        }
    }

    protected override void Update()
    {
        if (Game.Turning) Node.Angle = (Node.Angle + spinSpeed * Time.Delta) % 360;
        if (Game.Turning && !Trail.IsPlaying) Trail.Play();
        if (!Game.Turning) Trail.Stop();
    }

    void Crash()
    {
        Game.CreateParticle(SpiralManager.CrashEffect, Node);
        // Zero scale hides the character until the manager's restart scales it back.
        Node.Scale = Vector3.Zero;
        Game.Crash();
    }

    void Take(Collider pickup)
    {
        // The trigger goes first, since the pickup lives on while it shrinks and could score
        // twice.
        pickup.Enabled = false;
        if (pickup.Node.Name == StarName) Game.TakeStar(CaseFor);
        else Game.TakeFish();
        Game.CreateParticle(SpiralManager.PickupEffect, pickup.Node);
        pickup.Node.ScaleTo(0, ShrinkSeconds).ThenDestroy();
    }
}
