/*
 * Builds the panels for leaving, pausing, solving, losing and finishing, and wires their buttons
 * straight to methods of FindTheDifference. Build stores each panel in the game's own properties,
 * through which the game later shows and hides it, and hands them all back hidden for the scene to
 * place on a canvas.
 */
namespace Miso.Game.Difference;

/// <summary>Builds the panels that interrupt or end a picture.</summary>
static class FindPanels
{
    const float Wide = 320;

    public static IEnumerable<Node> Build(FindTheDifference game)
    {
        // The question before leaving must be first and the pause panel second, as the game picks
        // them by those indexes.
        game.GameOverPausePanel = [Leave(game).With(new StopPanel()), Pause(game).With(new StopPanel())];
        game.DarkPanel = Solved();
        game.NextButton = Next(game);
        game.GameOverPanel = GameOver(game);
        game.GameCompletedPanel = AllSolved(game);
        // The query is lazy: hiding and wiring the back key happen when the caller enumerates it,
        // so it should be enumerated once.
        return game.GameOverPausePanel.Concat([game.DarkPanel, game.NextButton, game.GameOverPanel, game.GameCompletedPanel]).Select(panel => Answered(game, panel).Hidden());
    }

    // The game's own steps answer the back key over each of its panels.
    static Node Answered(FindTheDifference game, Node panel) => panel.TryGet<OpenMark>() is null ? panel : panel.With(new BackKeyAnswer(game.Back));

    /// <summary>
    /// The close button does the same as the resume button, so shutting the panel either way
    /// returns to the picture.
    /// </summary>
    static PanelLook Resumable(FindTheDifference game, string title, Picture face) =>
        new(title) { Peeker = face, Close = Kit.CloseButton().Calls(game.isClickedChangeBool, true) };

    static Node Resume(FindTheDifference game) => Kit.Button("FIND_RESUME", Palette.Leaf, Glyphs.Play, Wide).Calls(game.isClickedChangeBool, true);

    static Node ToPictures(Action operation) => Kit.Button("FIND_PICTURES", Palette.Sky, operation, Icons.Album, Wide);

    static Node Leave(FindTheDifference game) => Kit.Panel("Leave", Resumable(game, "FIND_LEAVE", Faces.Wow),
        Kit.Text("FIND_LEAVE_TEXT"), Resume(game), ToPictures(game.BackToSellectCanvas), AdvertSpots.DifferenceQuit());

    static Node Pause(FindTheDifference game)
    {
        var muted = Kit.Icon(FindArt.Miss, 36).At(24, -22);
        var audible = Kit.Icon(FindArt.Check, 32).At(24, -22);
        // Audible comes first because CheckToggleSound shows index 0 when there is sound and index
        // 1 when muted.
        game.ToggleSound = [audible, muted];
        return Kit.Panel("Pause", Resumable(game, "FIND_PAUSE", Faces.Sleepy),
            Kit.Row(28,
                Kit.RoundButton(Glyphs.Speaker, Palette.Violet, 80).With(audible, muted).Calls(game.ToggleSoundED),
                Kit.RoundButton(Glyphs.Question, Palette.Orange, 80).Calls(game.TutorialBtn)),
            Resume(game),
            ToPictures(game.BackToSellectCanvas),
            AdvertSpots.DifferencePause());
    }

    static Node Solved() => new("Solved", Sheets.Dim(0.12f), Effects.Emitter(Effects.Confetti).At(0, -200));

    static Node Next(FindTheDifference game)
    {
        var next = Kit.Button("FIND_NEXT", Palette.Leaf, game.NextPic, Glyphs.Right, Wide).Pulsing();
        // The finger is kept apart from the button so that the game can show it just until the
        // lesson is done.
        game.NextPointer = Fingers.Tap(next);

        // Only moving on to the next picture ends the lesson.
        var close = Kit.CloseButton().Calls(game.BackToSellectCanvas);
        // The panel is built once but the lesson can be reopened later, so the close button is set
        // again each time the panel is enabled.
        return Kit.Panel("Next", new PanelLook("FIND_SOLVED") { Peeker = Faces.Joy, Close = close }, Kit.Text("FIND_SOLVED_TEXT"), next)
            .With(game.NextPointer, new EventCalls { OnEnableEvent = () => close.Active = PuzzleProgress.TutorialDone });
    }

    static Node GameOver(FindTheDifference game)
    {
        var score = Kit.Number(out var points, 54, 150);
        // This number sits on the video button and shows the coins it would pay, while the score
        // stands beside the trophy.
        var prize = Kit.Number(out var coins, 32, 80);
        (game.GameOverText, game.GameOverText1) = (points, coins);
        game.Watchvideobttn = Kit.Pill(Palette.Orange, Wide, 76, Kit.Row(8, Kit.Icon(Icons.Video, 48), prize, Kit.Icon(Icons.Coin, 44)))
            .Calls(game.ShowVideoDoubleCoins);
        // Login is checked while the panel is being built, so signing in afterwards does not add
        // the button to this panel.
        var leaderboard = Ads.IsLogin ? Kit.RoundButton(Glyphs.Podium, Palette.Violet).Calls(game.CallLeaderBoardFind) : null;
        // Closing and going to the pictures share one method, which pays no coins; those come by
        // way of the video button.
        return Kit.Panel("GameOver", new PanelLook("FIND_GAME_OVER") { Peeker = Faces.Sad, Close = Kit.CloseButton().Calls(game.CallDoubleCoinINGameOver) },
            Kit.Row(8, Kit.Icon(Icons.Trophy, 80), score, leaderboard),
            Kit.Column(
                game.Watchvideobttn,
                Kit.Button("FIND_RETRY", Palette.Leaf, game.CallOnPlay, Glyphs.Replay, Wide),
                ToPictures(game.CallDoubleCoinINGameOver)).ClosingGaps(),
            AdvertSpots.DifferenceGameOver());
    }

    /// <summary>
    /// Replaces the coin panel and the next button after the last picture, so its button leads back
    /// to the selection.
    /// </summary>
    static Node AllSolved(FindTheDifference game) => Kit.Panel("AllSolved", new PanelLook("FIND_ALL_SOLVED") { Hue = Palette.Violet },
        Kit.Pile(Effects.Rays(300), Image.Of(FindArt.Champion, 250).Bobbing()),
        Kit.Text("FIND_ALL_SOLVED_TEXT"),
        ToPictures(game.BackBTNlastLevel)).With(Effects.Emitter(Effects.ConfettiRain).At(0, 500));
}
