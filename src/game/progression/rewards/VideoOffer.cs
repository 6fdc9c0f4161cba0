namespace Miso.Game;

/// <summary>How a panel that has just opened finds out whether it has a video to offer.</summary>
public static class VideoOffer
{
    const float AnswerSeconds = 0.2f;

    public static IEnumerable<Wait> Check(Action<bool> offer)
    {
        if (!Ads.IHaveWW)
        {
            Ads.HaveWW();
            yield return Wait.Seconds(AnswerSeconds);
        }

        offer(Ads.IHaveWW);
    }
}
