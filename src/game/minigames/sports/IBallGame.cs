namespace Miso.Game.Sports;

/// <summary>What a ball needs of the game in which it is played.</summary>
public interface IBallGame
{
    Camera Cam { get; }
    bool InPlay { get; }

    void PlaySound(int clip, float volume);

    void DisableTut();
}
