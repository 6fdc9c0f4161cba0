using System.Text.RegularExpressions;

namespace Miso.Playtest;

/// <summary>
/// Looks for the living room as a player would, with Esc, the fingers and the buttons that sound like a way out. A tutorial must be finished first.
/// </summary>
sealed class WayHome(Play game, Hands hands, Dice dice, bool patient)
{
    const int MostTries = 120, MostTriesInATutorial = 900;

    static readonly Regex Leaving = new(@"Close|Exit|Home|Back|Collect|Claim|Continue|Pause|Skip|Deny|^No|\(false\)|^GoToRoom\(0\)");

    /// <summary>A cat that can be touched, or is asleep elsewhere, and room buttons that can be pressed.</summary>
    bool Arrived => game.IsRunning && game.LoadedScenes is [SceneNames.Main] && !Ads.AnyTutorial && UIManager.IsFree && RoomManager.CurrentRoom == Rooms.Living
        && Time.Scale == 1
        && game.Has("GoToRoom(1)") && game.Has("GoToShop(0)")
        && (ValueManager.IsSleeping || (game.Has("LegL") && !PunchControl.IsTumbling));

    public static bool IsWayOut(string control) => Leaving.IsMatch(control);

    public static List<Control> WithoutSkipping(List<Control> controls) =>
        controls.FindAll(control => control.Name is not (nameof(MainTutorialManager.SkipTutorial) or nameof(MainTutorialManager.Skip2Tutorial)));

    // A game's own first lesson may stop time until the finger is followed.
    static bool InATutorial => Ads.AnyTutorial || StickerMainManager.IsTutorialSticker || (MiniGameManager.Tutorial && MiniGameManager.Live is not null);

    public void Find()
    {
        for (int tries = 0, most = MostTries; !Arrived; tries++)
        {
            if (!game.IsRunning) hands.Do($"start");
            if (InATutorial) most = Math.Min(tries + MostTries, MostTriesInATutorial + MostTries);
            if (tries > most) throw new PlayException($"No way home. {Whereabouts()}");
            TrySomething();
            hands.Wait(dice.Pick([0.4f, 0.8f, 1.6f]));
        }
    }

    void TrySomething()
    {
        var controls = game.Controls.FindAll(control => control.Name != nameof(QuitPanel.Yes) && !control.Name.StartsWith(nameof(CoinManager.GoToShop)));
        if (patient) controls = WithoutSkipping(controls);
        var exits = controls.FindAll(control => Leaving.IsMatch(control.Name));
        if (game.Fingers is [_, ..] fingers && dice.Chance(InATutorial ? 0.9f : 0.2f)) hands.Follow(dice.Pick(fingers));
        else if (dice.Chance(0.3f)) hands.Do($"back");
        else if (exits.Count > 0 && dice.Chance(0.8f)) hands.Tap(dice.Pick(exits), controls);
        else if (controls.Count > 0 && (!UIManager.IsFree || Scenes.Count > 1 || MainManager.Live is null) && dice.Chance(0.4f)) hands.Tap(dice.Pick(controls),
            controls);
    }

    string Whereabouts() =>
        $"State {UIManager.UiCurrent}, room {RoomManager.CurrentRoom}, time scale {Time.Scale}, cat {MainManager.Live?.CharMng.Anim.State}. {game.Surroundings()}";
}
