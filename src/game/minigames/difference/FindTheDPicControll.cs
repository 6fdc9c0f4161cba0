/*
 * Runs one picture from the moment it is enabled until its last difference is found. OnEnable
 * resets hints, rings and lesson; each press is then matched to the nearest difference, and Find
 * marks it and completes the picture after the last. Hints are counted down first and then offered
 * for a video. The counters are static, so enabling a picture overwrites them for whichever was
 * shown before. Whether a difference is found is kept nowhere but in the tint of its rings.
 */
namespace Miso.Game.Difference;

/// <summary>One picture of find the difference: its taps, its hints and, on the first picture, the lesson's fingers.</summary>
public sealed class FindTheDPicControll : Behaviour, ITouchable
{
    /// <summary>The lesson's finger of that number points at the hint control; the others at a difference.</summary>
    public const int HintStep = 2;

    const int Hints = 3, VideoMark = 0, CounterMark = 1;
    const float HintSeconds = 3, RingPopSeconds = 0.35f, RingPopScale = 1.8f;

    /// <summary>The second half of a double click on whatever opened the picture is not a guess.</summary>
    const float SettleSeconds = 0.35f;

    float shownAt;

    /// <summary>The differences found so far.</summary>
    public static int CheckMarkNum { get; set; }

    /// <summary>
    /// The step that TutFingersED will show next, one ahead of the finger on screen.
    /// </summary>
    public static int TutCounter { get; set; }
    public static int HintCounter { get; set; }

    public required IReadOnlyList<Differences> Differences { get; init; }
    /// <summary>
    /// Must differ from targetColor, or IsFound would take untouched rings for found ones.
    /// </summary>
    public Colour startColor { get; init; } = Colour.Clear;
    public Colour targetColor { get; init; } = Colour.White;
    public required Func<Node> HintParticle { get; init; }
    public required Label HintCountText { get; init; }
    public required Button HintControl { get; init; }

    /// <summary>The hint control's video mark and its counter.</summary>
    public required IReadOnlyList<Node> HintPayBtn { get; init; }

    /// <summary>The lesson's fingers in the order of its steps, each with its glitter.</summary>
    public List<Node> TutFingers { get; } = [];

    public Differences? FirstUnfound
    {
        get
        {
            for (int i = 0; i < Differences.Count; i++)
            {
                if (!IsFound(Differences[i])) return Differences[i];
            }

            return null;
        }
    }

    static FindTheDifference Game => FindTheDifference.Instance;

    /// <summary>
    /// Read afresh each time, so the lesson's rules end as soon as the tutorial counts as done.
    /// </summary>
    bool Teaching => TutFingers.Count > 0 && !PuzzleProgress.TutorialDone;

    public void OnPress()
    {
        var point = FindTheDifference.CheckMarkPos = Input.PressPoint;
        if (!FindTheDifference.IsClicked || Time.Real - shownAt < SettleSeconds) return;

        // Rings may overlap, so the one whose centre is closest to the press wins. A press on a
        // difference already found is neither a find nor a miss.
        var touched = Differences.Where(difference => difference.DistanceFrom(point) is not null).OrderBy(difference => difference.DistanceFrom(point));
        if (touched.FirstOrDefault() is not { } nearest)
        {
            if (!Teaching) Game.Miss();
        }
        else if (!IsFound(nearest))
        {
            Find(nearest);
        }
    }

    public void ResetDifferences()
    {
        shownAt = Time.Real;
        ResetCheckMarkNum();
        foreach (var ring in Differences.SelectMany(difference => difference.DifferencePic))
        {
            ring.Tint = startColor;
            ring.Node.DestroyChildren();
        }
    }

    public void ResetCheckMarkNum() => CheckMarkNum = 0;

    public void InstaHintOnPosition()
    {
        if (!FindTheDifference.IsClicked) return;
        FindTheDSounds.Instance.Play(FindTheDSounds.Instance.HintSound);
        // With none left the tap leads to a video, and the hint itself waits for RewardHintWV.
        if (HintCounter <= 0)
        {
            WatchWvHint();
            return;
        }

        if (Teaching) TutFingersED();
        HintCountText.Show(--HintCounter);
        // The last free hint is still given; only the control changes, to offer videos from now
        // on.
        if (HintCounter == 0) HintWV();
        ShowHint();
    }

    public void WatchWvHint()
    {
        if (FindTheDifference.IsClicked) Ads.ShowVideo("Hint");
    }

    /// <summary>
    /// Leaves HintCounter alone, so at 0 the next tap asks for a video again. HintWV checks anew
    /// whether there is one to offer.
    /// </summary>
    public void RewardHintWV()
    {
        HintWV();
        ShowHint();
    }

    protected override void OnEnable()
    {
        HintCountText.Show(HintCounter = Hints);
        HintPayBtn.ShowOnly(CounterMark);
        HintControl.Node.Show();
        HintControl.Interactable = true;
        ResetDifferences();
        TutFingers.ShowOnly(-1);
        if (!Teaching) return;

        Game.PauseBtn.Hide();
        Game.HeartHolder.Hide();
        TutCounter = 0;
        TutFingersED();
    }

    bool IsFound(Differences difference) => difference.DifferencePic[0].Tint == targetColor;

    void Find(Differences difference)
    {
        foreach (var ring in difference.DifferencePic)
        {
            ring.Tint = targetColor;
            ring.Node.DestroyChildren();
            ring.Node.Scaled(RingPopScale).ScaleTo(1, RingPopSeconds).Eased(Ease.OutBack);
        }

        // CheckMarkNum is still the index of this find, counted from 0, so SuccsessSound needs an
        // entry for each difference. With five, the last find uses 4 and then raises it to 5,
        // which ends the picture.
        Game.CheckMarks(CheckMarkNum);
        FindTheDSounds.Instance.Play(FindTheDSounds.Instance.SuccsessSound[CheckMarkNum]);
        if (Teaching) TutFingersED();
        if (++CheckMarkNum < Differences.Count) return;

        // Comes after TutFingersED, which may just have shown a finger and the hint control again.
        TutFingers.ShowOnly(-1);
        HintControl.Node.Hide();
        ResetCheckMarkNum();
        Game.CompletePicture();
    }

    void TutFingersED()
    {
        // Steps 0 and 1 each wait for a find. Step 2 unlocks the hint control, step 3 leaves it
        // visible but locked, and from step 4 it is hidden.
        TutFingers.ShowOnly(TutCounter);
        HintControl.Interactable = TutCounter == HintStep;
        HintControl.Node.Active = TutCounter <= HintStep + 1;
        TutCounter++;
    }

    void HintWV()
    {
        if (Ads.IHaveWW) HintPayBtn.ShowOnly(VideoMark);
        else HintControl.Node.Hide();
    }

    void ShowHint()
    {
        // Hiding first makes the panel appear anew even if an earlier hint left it open.
        Game.HintPanel.Hide();
        Game.HintPanel.Show();
        // The particles hang on the rings, so Find clears them early with the rings' other
        // children. With nothing left to find, none are added.
        foreach (var ring in FirstUnfound?.DifferencePic ?? []) ring.Node.Add(HintParticle()).DestroyAfter(HintSeconds);
    }
}
