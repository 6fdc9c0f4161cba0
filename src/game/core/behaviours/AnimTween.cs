namespace Miso.Game;

/// <summary>Punches of scale that draw the eye to a node and settle back.</summary>
public sealed class AnimTween : Behaviour
{
    readonly Dictionary<Node, (Tween Tween, Vector3 Resting)> punches = [];

    public void Bounce(Node target) => Punch(target, 1.2f, 0.6f).InRealTime();

    public void Bounce2(Node target) => Punch(target, 1.2f, 0.8f);

    public void BounceFast(Node target) => Punch(target, 1.1f, 0.3f);

    public void BounceFood(Node target) => Punch(target, 1.1f, 1);

    // A punch that began in the middle of another would settle at a swollen size, so the earlier one is undone first.
    Tween Punch(Node target, float toward, float seconds)
    {
        if (punches.TryGetValue(target, out var earlier) && !earlier.Tween.Done)
        {
            earlier.Tween.Cancel();
            target.Scale = earlier.Resting;
        }

        var tween = target.ScaleTo(toward, seconds).Eased(Ease.Punch).Then(() => punches.Remove(target));
        punches[target] = (tween, target.Scale);
        return tween;
    }
}
