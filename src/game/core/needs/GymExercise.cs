namespace Miso.Game;

/// <summary>The values of <see cref="ValueManager.IsInGym"/>.</summary>
public static class GymExercise
{
    public const int None = 0, Run = 1, Weight = 2, Shake = 3, Jump = 4;
}
