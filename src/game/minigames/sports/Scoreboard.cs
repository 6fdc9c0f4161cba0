/*
 * Shows lives and score as text and progress as a row of slots. It keeps no counts of its own:
 * callers pass the whole new value, which is compared with what is on display, so that a text or
 * slot picture bumps only when it changes. ShowSlots sets how many slots are visible and Fill how
 * many look filled, and neither alters the other's setting.
 */
namespace Miso.Game.Sports;

/// <summary>The lives, the score and the bar of slots above a sports game.</summary>
public sealed class Scoreboard : Behaviour
{
    const int Empty = 0, Filled = 1;
    const float BumpScale = 1.5f, BumpSeconds = 0.35f;

    public required Node LivesBadge { get; init; }
    public required Label LifesText { get; init; }
    public required Label CountText { get; init; }
    public required IReadOnlyList<Image> Imgs { get; init; }

    /// <summary>An empty and a filled slot.</summary>
    public required IReadOnlyList<Picture> Sprts { get; init; }

    public void ShowLives(int lives) => Change(LifesText, $"{lives}x");

    public void ShowScore(int score) => Change(CountText, $"{score}");

    public void ShowSlots(int count)
    {
        for (int i = 0; i < Imgs.Count; i++) Imgs[i].Node.Active = i < count;
    }

    public void Fill(int count)
    {
        // Hidden slots are filled too. With a count of 2, slots 0 and 1 get the filled picture and
        // the rest the empty one; 0 empties the whole bar.
        for (int i = 0; i < Imgs.Count; i++)
        {
            var picture = Sprts[i < count ? Filled : Empty];
            if (Imgs[i].Picture != picture) Bump(Imgs[i].Node);
            Imgs[i].Picture = picture;
        }
    }

    static void Change(Label label, string text)
    {
        if (label.Text != text) Bump(label.Node);
        label.Text = text;
    }

    /// <summary>
    /// Earlier tweens are cancelled first, so that a second change during a bump starts it afresh.
    /// </summary>
    static void Bump(Node node) => node.CancelTweens().Scaled(BumpScale).ScaleTo(1, BumpSeconds).Eased(Ease.OutBack).InRealTime();
}
