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
            // The host answers in real time, whatever the speed of the game beneath.
            yield return Wait.RealSeconds(AnswerSeconds);
        }

        offer(Ads.IHaveWW);
    }
}
