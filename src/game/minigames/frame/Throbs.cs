namespace Miso.Game;

/// <summary>The little jump with which a counter shows that it has changed.</summary>
public static class Throbs
{
    public static void Throb(this Node node, float scale = 1.5f) => node.CancelTweens().Scaled(scale).ScaleTo(1, 0.3f).Eased(Ease.OutBack).InRealTime();
}
