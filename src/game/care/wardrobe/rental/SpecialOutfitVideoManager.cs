/*
 * Waits until the player has had some time in the home, then opens a panel that offers one unowned
 * special outfit for a video. CheckSpecialWV starts a delayed check, and Consider decides whether
 * to choose an offer and open the panel. WatchVideo asks for the video, and CollectVideo gives the
 * outfit, closes the panel and leads the carousel to it. Choice links these steps, so it must stay
 * unchanged from the offer to the reward.
 */
using static Miso.Game.ChangeItemsScriptable;

namespace Miso.Game;

/// <summary>Once a run, offers a special outfit for good in return for a video of the second channel.</summary>
public sealed class SpecialOutfitVideoManager : Behaviour
{
    const float CheckAfter = 30, OfferAfter = 60, ExitSeconds = 0.5f, OpenAfter = 0.3f, StepSeconds = 0.1f;

    /// <summary>The offer on show.</summary>
    public static int Choice { get; private set; }

    /// <summary>Each offer's place among the special outfits.</summary>
    public required IReadOnlyList<int> ListOfBuy { get; init; }

    /// <summary>Each offer's picture.</summary>
    public required IReadOnlyList<Node> Specials { get; init; }

    public Node Panel { get; set; } = null!;

    /// <summary>The offers whose outfit is not owned yet.</summary>
    public IReadOnlyList<int> ListOfCan =>
        [.. Enumerable.Range(0, ListOfBuy.Count).Where(offer => !IsBuyed(Rooms.Wardrobe, OutfitClass.Special, ListOfBuy[offer]))];

    public float TimeStart { get; private set; }
    public bool SetTime { get; private set; }

    /// <summary>A check is running.</summary>
    public bool Called { get; private set; }

    /// <summary>The offer is open on the stack and has not begun to close.</summary>
    public bool IsOpen => OpenStack.Shows(Panel);

    static DecorationModes Modes => MainManager.instance.RoomMng.Modes;

    static bool PlayerIsIdle =>
        UIManager.IsFree && Scenes.Count == 1 && !Ads.AnyTutorial && !ValueManager.IsSleeping && !RoomManager.InsideBedroom && !PunchControl.IsDraged;

    public void CheckSpecialWV()
    {
        if (Called || Ads.CalledSpecialVideo) return;
        Called = true;
        After(CheckAfter, Consider);
    }

    /// <summary>
    /// Opens on 1 and closes on any other value; a call for the state it is already in does
    /// nothing.
    /// </summary>
    public void EDPanel(int open)
    {
        bool opening = open == 1;
        if (IsOpen == opening) return;
        if (opening)
        {
            // A close less than half a second ago still has its Hide pending, which would take
            // away the reopened panel.
            CancelCalls(Panel.Hide);
            Panel.Hide();
            Panel.Show();
            UIManager.Hold(StateUI.InUI, Panel);
        }
        else UIManager.Release(Panel);
        CoinManager.instance.LevelClickable(!opening);
        SoundManager.instance.PlayUI(UiSound.PanelWhoosh, 0.7f, opening ? 0.05f : 0);
        if (opening)
        {
            SoundManager.instance.PlayUI(UiSound.Pop, 0.4f, 0.15f);
            SoundManager.instance.PlayUI(UiSound.Reward, 0.4f, 0.25f);
            return;
        }
        // The panel has already been released, so IsOpen is false while the exit plays and
        // WatchVideo ignores a late tap.
        Panel.Get<Animator>().Play("Exit");
        After(ExitSeconds, Panel.Hide);
    }

    public void WatchVideo()
    {
        if (IsOpen) Ads.HighShowVideo("SpecialOutfitBuy");
    }

    public void CollectVideo()
    {
        Buy(Rooms.Wardrobe, OutfitClass.Special, ListOfBuy[Choice]);
        SoundManager.instance.PlayUI(UiSound.Unlock, 0.9f, 0);
        EDPanel(0);
        TimeStart = Time.Game;
        Run(ShowOff(ListOfBuy[Choice]));
    }

    static IEnumerable<Wait> ShowOff(int outfit)
    {
        yield return Wait.Seconds(OpenAfter);
        Modes.WardrobeED(true);
        yield return Wait.Seconds(StepSeconds);
        if (UIManager.UiCurrent != StateUI.Ward) yield break;
        Modes.ClickOnBttnArr(OutfitClass.Special);
        // Counting starts from 0 so that the loop can step right up to the outfit, for place 3
        // from 0 through 1 and 2.
        ChangeItems.Counter = 0;

        // The player may take over at any step.
        while (UIManager.UiCurrent == StateUI.Ward && ChangeItems.ClassCount == OutfitClass.Special && ChangeItems.Counter < outfit)
        {
            ChangeItems.instance.LR(1);
            yield return Wait.Seconds(StepSeconds);
        }
    }

    void Consider()
    {
        Called = false;
        if (!PlayerIsIdle) return;
        // Only the first idle check starts the clock, so that check finds 0 seconds passed and
        // cannot offer anything yet. Consider does not repeat itself; a later check needs a new
        // call of CheckSpecialWV.
        if (!SetTime) (SetTime, TimeStart) = (true, Time.Game);
        if (Time.Game - TimeStart < OfferAfter || !Ads.HighIHaveWW || ListOfCan is not { Count: > 0 } offers) return;
        // The pick is an index into ListOfBuy, not an outfit's place: with places 4, 7 and 9 and 7
        // owned, it is 0 or 2.
        Choice = Rng.Pick(offers);
        Specials.ShowOnly(Choice);
        EDPanel(1);
        Ads.CalledSpecialVideo = true;
    }
}
