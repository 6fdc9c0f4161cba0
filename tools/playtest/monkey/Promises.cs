using Miso.Game.Cup;
using Miso.Game.Difference;

namespace Miso.Playtest;

/// <summary>
/// What the game has let the player expect, watched from one command to the next: rewards fly to counters that are on show, a paused game stands
/// still, a game that refuses taps shows the panel that says why, a clicked notification leads on once the home is free, a game's lesson in play shows a finger before long, the home's
/// controls are back once nothing is open in it, and a full level bar becomes a level once the home is free.
/// </summary>
sealed class Promises
{
    // Long enough for a panel that waits for what led to it to be watched, or for game over to follow the last miss.
    const double PatienceSeconds = 2.5;

    // The buttons take 0.15 s to grow back, and a panel's exit lingers 0.3 s.
    const double ControlsBackSeconds = 2;

    // The longest that the cat acts something out with the interface put away: 3.3 s, landing back from the toilet.
    const double ActingSeconds = 6;

    // A game's lesson may let the player watch for a while between two fingers: cube surf's box takes 4 s to come down its lane.
    const double LessonUnguidedSeconds = 10;

    double refusedSince = double.NaN, pauseUnseenSince = double.NaN, notificationWaitingSince = double.NaN, controlsGoneSince = double.NaN, fullBarSince = double.NaN,
        interfaceGoneSince = double.NaN, lessonUnguidedSince = double.NaN;

    public void Check(GameRun run)
    {
        if (Scenes.FindAll<CoinDiamondFly>().FirstOrDefault(flight => flight.InFlight && !flight.WhereToGo[flight.Kind].Shown) is { } lost)
        {
            throw new PlayException($"Rewards of kind {lost.Kind} fly to a counter that is hidden.");
        }
        if (MiniGameManager.IsPaused && Time.Scale != 0) throw new PlayException($"A paused game runs at {Time.Scale}.");

        refusedSince = Since(refusedSince, PuzzleRefusesTapsUnseen, "Find the difference takes no taps and shows no panel that says why.");
        pauseUnseenSince = Since(pauseUnseenSince, MiniGameManager.CurrentMiniGame == MiniGameManager.MiniGameState.Pause
            && MiniGameManager.Live is { } frame && !OnShow(frame.Pause.PausePanel), "A game is paused with no pause panel on show.");
        notificationWaitingSince = Since(notificationWaitingSince, NotifManager.IsCalledNotif && UIManager.HomeIsFree && !Ads.AnyTutorial,
            "A clicked notification waits though the home is free.");
        controlsGoneSince = Since(controlsGoneSince, UIManager.HomeIsClear && MissingHomeControl() is not null,
            $"Nothing is open in the home, but {MissingHomeControl()} is gone.", ControlsBackSeconds);
        interfaceGoneSince = Since(interfaceGoneSince, UIManager.HomeIsFree && OpenStack.IsClear && !Ads.AnyTutorial
            && MainManager.Live?.UiMng is { UI.Shown: false }, "Nothing is open in the home, but its interface stays put away.", ActingSeconds);
        // The lesson hides the pause button, so a finger is all that it has to lead the player on.
        lessonUnguidedSince = Since(lessonUnguidedSince, MiniGameManager.Live is not null && MiniGameManager.IsPlaying && MiniGameManager.Tutorial
            && !Ads.AnyTutorial && LessonAwaitsAMove && !Sight.Fingers(run).Any(), "A game's lesson in play shows no finger to follow.", LessonUnguidedSeconds);
        fullBarSince = Since(fullBarSince, CoinManager.LevelFloat >= 100 && CoinManager.Level < CoinManager.TopLevel && UIManager.HomeIsFree
            && !ValueManager.IsSleeping && !Ads.AnyTutorial, "The level bar is full and the home is free, but no level comes.");
    }

    /// <summary>Cup and ball's lesson points at the ball only once the cups wait for a pick, and leaves the player to watch each shuffle: a wrong pick made
    /// before its finger comes is a whole turn of watching, some 6 s, on top of the first.</summary>
    static bool LessonAwaitsAMove => CupBallManager.Live is not { PickDue: false };

    /// <summary>The first of the home's controls that is out of sight or takes no press, if any: the level badge, the gear, the counters and the room buttons.</summary>
    static string? MissingHomeControl()
    {
        if (CoinManager.Live is not { LevelBttn: { } level, SettingsBttn: { } gear } hud || MainManager.Live is not { } hub) return null;
        // The globe puts the counters, the badge and the gear away for its own buttons.
        if (RoomManager.CurrentRoom != Rooms.Globe)
        {
            if (!Pressable(level)) return "the level badge";
            if (!Pressable(gear)) return "the settings gear";
            if (!Pressable(hud.CoinBttn)) return "the counters";
        }
        return hub.RoomMng.Bttns.All(room => OnShow(room.Bttn.Node)) ? null : "a room button";
    }

    static bool Pressable(Button button) => button.Interactable && OnShow(button.Node) && button.Node.Scale.X > 0.9f;

    /// <summary>Shown, and neither scaled to nothing nor faded out, as a panel is while it waits to pop in and once it has popped out.</summary>
    public static bool OnShow(Node panel)
    {
        if (!panel.Shown || panel.TryFind("Sheet") is { Scale.X: 0 }) return false;
        for (var node = panel; node is not null; node = node.Parent)
        {
            if (node.Scale.X == 0 || node.Opacity <= 0) return false;
        }
        return true;
    }

    static bool PuzzleRefusesTapsUnseen => FindTheDifference.Live is { } puzzle && puzzle.Canvases[1].Shown && !FindTheDifference.IsClicked
        && !puzzle.GameOverPausePanel.Concat([puzzle.GameOverPanel, puzzle.GameCompletedPanel, puzzle.NextButton, puzzle.MultiPanel.Node.Children[0]])
            .Any(OnShow);

    /// <summary>When the condition began to hold, or not a number while it does not; it may hold for a while, but no longer.</summary>
    static double Since(double since, bool holds, string fault, double patience = PatienceSeconds)
    {
        if (!holds) return double.NaN;

        // Each run's clock starts at nought.
        if (double.IsNaN(since) || Time.Real < since) return Time.Real;
        if (Time.Real - since > patience) throw new PlayException(fault);
        return since;
    }
}
