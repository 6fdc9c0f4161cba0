namespace Miso.Game.Difference;

/// <summary>A heart that bursts when it is lost.</summary>
public sealed class HeartExplode : Behaviour
{
    public const string State = nameof(HeartExplode);

    public void Explode() => Node.Get<Animator>().Play(State);

    /// <summary>Makes it whole again, even in mid-burst.</summary>
    public void Mend()
    {
        Node.Show();
        Node.Get<Animator>().Restart();
    }

    public void DisableGameObject() => Node.Hide();
}
