/*
 * Drives the host's own screens over a single game in the living room: videos, dialogs, notices
 * and a notification. The steps share that game, so each has to clear away what it opened before
 * the next one is photographed.
 */
namespace Miso.Playtest;

/// <summary>What the desktop host shows over the game, over the living room as a player would see it.</summary>
sealed class HostTour : Tour
{
    public override void Walk(Guide guide)
    {
        using var game = Play.AtHome();
        Cartoons(guide, game);
        Dialogs(guide, game);

        Ads.Share();
        guide.Shot(game.Wait(1), "notice");
        game.Wait(4).Focus(false);
        // Sent while the game is out of focus; Away then passes the same 600 seconds that the
        // message names, and focus returns only after the picture.
        Ads.Notifications("kitchen_600");
        guide.Shot(game.Away(600).Wait(1), "notification");
        game.Focus(true).Tap("Dismiss").Wait(1);

        SaveNotices(guide, game);
        guide.Shot(game.Call("NoNetPanelED", "false").Wait(1), "no-internet");
    }

    /// <summary>The longest things that the host has to say of the saved game and of its own memory.</summary>
    static void SaveNotices(Guide guide, Play game)
    {
        foreach (var (trouble, hostMemory, name) in new[] { (StoreNotice.LastChangesLost, false, "save-unkept"), (StoreNotice.StartedAfresh, true, "memory-lost") })
        {
            game.Run.Host.Overlay.Announce(Notice.Of(trouble, hostMemory));
            guide.Shot(game.Wait(1), name);
            // Waits as long as a warning lasts, so that the next picture does not show two
            // notices.
            game.Wait(Notice.Warning("").Seconds);
        }
    }

    static void Cartoons(Guide guide, Play game)
    {
        foreach (string film in new[] { "fishing", "balloon" })
        {
            Ads.ShowVideo("Tour");
            guide.Sheet(game, film, 24, cell =>
            {
                // The caption's function is also what moves the film on: cell 0 plays 0.2 s and
                // reads "0.2 s", cell 23 reads "4.8 s".
                game.Wait(0.2f);
                return $"{(cell + 1) * 0.2f:0.0} s";
            });
            game.WatchVideo().Away(20);
        }

        Ads.ShowVideo("Tour");
        guide.Shot(game.Wait(3.4f), "video");
        game.WatchVideo();
    }

    static void Dialogs(Guide guide, Play game)
    {
        Ads.AskForRecordingPremission();
        Show("permission");
        Ads.CallLeaderboard(1);
        Show("leaderboard-empty");
        foreach (var title in GameTitles.All)
        {
            // Fills every place of each title with rising scores: number 3 gets 10, 40, 90 and so
            // on. The empty board has to be photographed before this.
            for (int run = 1; run <= Leaderboards.Places; run++) Ads.SendToLeaderboard(title.Number, run * run * (title.Number + 7));
        }

        Ads.CallLeaderboard(1);
        Show("leaderboard");
        Ads.ShowAllLeaderboard("");
        Show("leaderboards");

        void Show(string name)
        {
            guide.Shot(game.Wait(0.6f), name);
            game.Back().Wait(0.5f);
        }
    }
}
