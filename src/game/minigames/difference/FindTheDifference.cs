/*
 * Runs the game as a loop between two canvases, the selection and the game screen. SellectImg or
 * NextPic goes through ShowPicture to BeginAttempt, which resets hearts, marks and panels and
 * opens play; CompletePicture, GameOverCall or BackToSellectCanvas ends it through StopPlay. Two
 * flags carry the state: inPlay holds for the whole attempt, while IsClicked also drops when a
 * pause panel is open. Score and lives are static and outlive the scene, so OnEnable and
 * CallOnStart reset them.
 */
namespace Miso.Game.Difference;

/// <summary>Find the difference: the choice of a picture, the hearts and check marks, and the panels between pictures.</summary>
public sealed class FindTheDifference : Singleton<FindTheDifference>, IBackKey
{
    public const int GameNumber = Activities.FindTheDifference;
    public const string GameName = SceneNames.FindTheDifference;

    /// <summary>
    /// Selection and GameScreen index Canvases, LeavePanel and PausePanel index GameOverPausePanel,
    /// so the builders must list their nodes in this order.
    /// </summary>
    const int Selection = 0, GameScreen = 1, LeavePanel = 0, PausePanel = 1;
    /// <summary>
    /// Hearts must equal the number of entries in LifesIMg, because LifesMinus turns the count of
    /// lives into an index.
    /// </summary>
    const int Hearts = 3, PointsPerPicture = 10, CoinsPerPicture = 10, FlyingCoins = 5;
    const float GameOverDelay = 1.2f, FinishSoundDelay = 1.1f, MissMarkSeconds = 2.1f, TrailSeconds = 1.4f, MarkFlightSeconds = 0.4f;
    const string MuteKey = "FindTheDSound";

    /// <summary>
    /// Stays true behind an open pause panel, which is how isClickedChangeBool knows that there is
    /// an attempt to go back to.
    /// </summary>
    bool inPlay;

    public static FindTheDifference Instance => instance;

    /// <summary>Whether the picture and its hint control take taps.</summary>
    public static bool IsClicked { get; set; }

    /// <summary>
    /// Runs from Hearts down to 0; the heart at index Lifes - 1 is the next to burst.
    /// </summary>
    public static int Lifes { get; set; } = Hearts;
    public static int CurrentPic { get; set; }
    /// <summary>
    /// Adds up over pictures and retries until OnEnable clears it or RewardDoubleCoins pays it out,
    /// so two solved pictures make 20.
    /// </summary>
    public static int points { get; set; }

    /// <summary>The point of the screen that was tapped last.</summary>
    public static Vector2 CheckMarkPos { get; set; }

    public static bool TutAgain { get; set; }
    public static int LastImgBeforeTut { get; set; }

    /// <summary>The selection and the game screen.</summary>
    public IReadOnlyList<Node> Canvases { get; set; } = null!;

    public PictureShelf ContentImgLock { get; set; } = null!;
    public IReadOnlyList<FindTheDPicControll> Imgs { get; set; } = null!;

    /// <summary>The slots of the check marks; a slot's first child is its mark.</summary>
    public IReadOnlyList<Node> CheckMarksFields { get; set; } = null!;

    /// <summary>
    /// A factory, since CheckMarks destroys each trail after use and needs a new one for the next
    /// mark.
    /// </summary>
    public required Func<Node> ParticleTrail { get; init; }
    public required Func<Node> X { get; init; }
    public Node XInstaPos { get; set; } = null!;
    public Node HeartHolder { get; set; } = null!;
    public IReadOnlyList<HeartExplode> LifesIMg { get; set; } = null!;
    public Node HintPanel { get; set; } = null!;
    /// <summary>
    /// Holds the whole panel around the next button. The callback of the coin panel shows it, not
    /// CompletePicture.
    /// </summary>
    public Node NextButton { get; set; } = null!;
    public Node NextPointer { get; set; } = null!;
    public MultiplyCoinsPanel MultiPanel { get; set; } = null!;
    public Node DarkPanel { get; set; } = null!;
    public Node PauseBtn { get; set; } = null!;
    public Node GameCanvasBack { get; set; } = null!;
    public Node GameOverPanel { get; set; } = null!;
    public Node Watchvideobttn { get; set; } = null!;
    public Label GameOverText { get; set; } = null!;
    public Label GameOverText1 { get; set; } = null!;

    /// <summary>The question before leaving a picture, and the pause panel.</summary>
    public IReadOnlyList<Node> GameOverPausePanel { get; set; } = null!;

    /// <summary>The marks for sound on and sound off.</summary>
    public IReadOnlyList<Node> ToggleSound { get; set; } = null!;

    public Node GameCompletedPanel { get; set; } = null!;
    public required SoundSource MusicSource { get; init; }
    public string PromoURL { get; init; } = "";

    /// <summary>True while the game is muted.</summary>
    public bool sound => FindTheDSounds.isOnSound;

    public FindTheDPicControll Picture => Imgs[CurrentPic];

    static FindTheDSounds Sounds => FindTheDSounds.Instance;

    public void CallOnStart()
    {
        (Ads.NameOfGamePlay, Ads.CurrentMiniGame, Ads.CurrentEvent) = (GameName, GameNumber, GameNumber);
        Lifes = Hearts;
    }

    public void LockPicturesOnStart()
    {
        // Unlock returns at once if the picture is open already, so this may run on every return
        // to the selection.
        if (!PuzzleProgress.TutorialDone) PuzzleProgress.Unlock(0);
        ContentImgLock.Refresh();
    }

    public void SellectImg(int i)
    {
        Sounds.Play(Sounds.Click);
        Canvases.ShowOnly(GameScreen);
        ShowPicture(i);
    }

    public void NextPic()
    {
        Sounds.Play(Sounds.Click);
        // Must come before ShowPicture, which reads it to decide whether the usual back button is
        // shown.
        PuzzleProgress.TutorialDone = true;
        // The index stays in range because CompletePicture turns to GameCompletedPanel after the
        // last picture and never offers the next one.
        ShowPicture(TutAgain ? LastImgBeforeTut : CurrentPic + 1);
        TutAgain = false;
    }

    /// <summary>
    /// Notes the current picture before SellectImg(0) overwrites CurrentPic, so that NextPic can
    /// return to it once the lesson is solved.
    /// </summary>
    public void TutorialBtn()
    {
        (TutAgain, LastImgBeforeTut) = (true, CurrentPic);
        PuzzleProgress.TutorialDone = false;
        SellectImg(0);
    }

    /// <summary>Another try at the picture that was lost.</summary>
    public void CallOnPlay()
    {
        Picture.ResetDifferences();
        BeginAttempt();
    }

    public void CheckMarksNumED(int picture)
    {
        for (int slot = 0; slot < CheckMarksFields.Count; slot++)
        {
            // With seven slots and a picture of five differences, slots 0 to 4 are shown and 5 and
            // 6 are hidden.
            CheckMarksFields[slot].Active = slot < Imgs[picture].Differences.Count;
            CheckMarksFields[slot].Children[0].Hide();
        }
    }

    /// <summary>Flies a slot's mark in from the last tap.</summary>
    public void CheckMarks(int slot)
    {
        var mark = CheckMarksFields[slot].Children[0];
        mark.Show();
        // The mark starts at the tap in world space, then moves to zero, its resting place within
        // the slot. The trail outlives the flight by a second.
        mark.WorldPosition = new(CheckMarkPos, 0);
        mark.Add(ParticleTrail()).DestroyAfter(TrailSeconds);
        mark.MoveTo(Vector2.Zero, MarkFlightSeconds).Eased(Ease.InQuad);
    }

    public void Miss()
    {
        LifesMinus(false);
        // Clears the cross of an earlier miss first, because moving the shared holder would drag
        // it along to the new tap.
        XInstaPos.DestroyChildren();
        XInstaPos.WorldPosition = new(CheckMarkPos, 0);
        XInstaPos.Add(X()).DestroyAfter(MissMarkSeconds);
    }

    /// <summary>True gives all hearts back, false takes one.</summary>
    public void LifesMinus(bool reset)
    {
        if (reset)
        {
            Lifes = Hearts;
            foreach (var heart in LifesIMg) heart.Mend();
            return;
        }

        // Counts down before indexing, so the hearts burst from the last to the first: with 3
        // lives, index 2 goes and 2 lives remain. At least one life must be left on entry.
        LifesIMg[--Lifes].Explode();
        if (Lifes > 0) Sounds.Play(Sounds.NegativeSound);
        else GameOverCall();
    }

    public void CompletePicture()
    {
        // Comes first so that no tap or pause is taken while the solved picture is celebrated.
        StopPlay();
        PauseBtn.Hide();
        HeartHolder.Hide();
        AfterReal(FinishSoundDelay, () => Sounds.Play(Sounds.FinishPicSound));
        AdPoints(PointsPerPicture);

        // The gym reports under the same number, so a picture counts as much as a workout.
        EventManager.instance.CheckAllEvents(GameNumber, 1);
        if (CurrentPic + 1 == Imgs.Count)
        {
            GameCompletedPanel.Show();
            return;
        }

        SetNextPicButton(true);
        // Saved as soon as the picture is solved, so the next one is open even if the player goes
        // back to the selection instead of moving on.
        PuzzleProgress.Unlock(CurrentPic + 1);
    }

    /// <summary>True pays for the picture, which leads on to the next button; false puts both away.</summary>
    public void SetNextPicButton(bool solved)
    {
        NextPointer.Active = !PuzzleProgress.TutorialDone;
        // Hidden in both cases: after a solved picture the coin panel comes first, and its
        // callback shows this one.
        NextButton.Hide();
        DarkPanel.Active = solved;
        EDMultiplyPanel(solved);
    }

    public void EDMultiplyPanel(bool open)
    {
        // The amount is set before the panel is activated, so it is in place by the time the panel
        // appears.
        MultiPanel.HowmuchCoins = CoinsPerPicture;
        MultiPanel.Node.Active = open;
    }

    public void AdPoints(int amount)
    {
        points += amount;
        // Passes on the running total, not the amount just added.
        DailyTasks.MiniGameCheckTask.Remember(GameNumber, points);
    }

    public void GameOverCall()
    {
        StopPlay();
        // Play stops at once but the panel waits, leaving time for the last heart to burst. The
        // method itself is passed, not a lambda, so that ClosePanels can cancel the call by the
        // same name.
        After(GameOverDelay, ShowGameOver);
    }

    public void ShowVideoDoubleCoins() => Ads.ShowVideo("FindDoubleCoins");

    /// <summary>
    /// Pays one coin for each point, so 30 points give 30 coins, then clears the score so that the
    /// same points are not paid twice. The selection is opened first because the coins fly over it.
    /// </summary>
    public void RewardDoubleCoins()
    {
        backToFirstCanvas();
        PayCoins(points, Canvases[Selection]);
        points = 0;
    }

    /// <summary>
    /// Leaves the lost picture without paying anything; the points are kept and count on in the
    /// next attempt.
    /// </summary>
    public void CallDoubleCoinINGameOver()
    {
        backToFirstCanvas();
        Ads.Flurry3("Minigame", "Play", Ads.NameOfGamePlay);
    }

    public void CallLeaderBoardFind() => Ads.CallLeaderboard(GameNumber);

    public void BackToSellectCanvas()
    {
        StopPlay();
        ClosePanels();
        Picture.ResetCheckMarkNum();
        Canvases.ShowOnly(Selection);
        // Refreshes the shelf, so that a picture unlocked during play can be chosen.
        LockPicturesOnStart();
    }

    public void backToFirstCanvas() => BackToSellectCanvas();

    public void BackBTNlastLevel() => BackToSellectCanvas();

    public void BackToMainScene()
    {
        Sounds.Play(Sounds.Click);
        CoinManager.instance.LevelBttnED(true);
        Scenes.Load(SceneNames.Main);
    }

    /// <summary>True asks whether to leave the picture, false pauses.</summary>
    public void GameoVerPauseED(bool leave)
    {
        // Refuses a second panel while one is open, and any panel once the attempt has ended.
        if (!IsClicked) return;
        IsClicked = false;
        GameOverPausePanel[leave ? PausePanel : LeavePanel].Hide();
        GameOverPausePanel[leave ? LeavePanel : PausePanel].Get<StopPanel>().Open();
        CheckToggleSound();
    }

    /// <summary>True closes the pause panels and goes on with the picture.</summary>
    public void isClickedChangeBool(bool accept)
    {
        // Closing a panel gives taps back only if the attempt is still running, so a solved or
        // lost picture stays closed to them.
        IsClicked = accept && inPlay;
        if (!accept) return;
        foreach (var panel in GameOverPausePanel) panel.Get<StopPanel>().Close();
    }

    public void ToggleSoundED()
    {
        // Here sound is still the old state. CheckToggleSound reads the stored value back, so the
        // test after it sees the new one: from audible, 1 is stored, sound turns true and the
        // music stops.
        Store.Set(MuteKey, sound ? 0 : 1);
        Store.Save();
        CheckToggleSound();
        if (sound) MusicSource.Stop();
        else MusicSource.Play();
    }

    public void CheckToggleSound()
    {
        FindTheDSounds.isOnSound = Store.Int(MuteKey) == 1;
        ToggleSound.ShowOnly(sound ? 1 : 0);
    }

    public void ClickOnCrosPromo() => Host.OpenLink(PromoURL);

    protected override void OnEnable()
    {
        (points, IsClicked, TutAgain) = (0, false, false);
        Unmute();
    }

    protected override void Start()
    {
        CallOnStart();
        Ads.Flurry3("Minigame", "Play", GameName);
        LockPicturesOnStart();
        CoinManager.instance.LevelBttnED(false);
    }

    /// <summary>The back key, for the game and for each of its panels: one step back out.</summary>
    public bool Back()
    {
        // The order of the tests matters. The selection leads out to the main scene, a lesson is
        // left without a question, running play is paused, and an open pause panel is closed. A
        // solved lesson moves on to the next picture, and the end panels lead to the selection.
        // Between those states, as in the wait before the game over panel, the key is used up
        // without effect.
        if (Canvases[Selection].Active) BackToMainScene();
        else if (!PuzzleProgress.TutorialDone && !NextButton.Active) LeaveLesson();
        else if (IsClicked) GameoVerPauseED(false);
        else if (inPlay) isClickedChangeBool(true);
        else if (NextButton.Active && !PuzzleProgress.TutorialDone) NextPic();
        else if (NextButton.Active || GameOverPanel.Active || GameCompletedPanel.Active) BackToSellectCanvas();
        return true;
    }

    protected override void OnDestroy() => Unmute();

    /// <summary>
    /// Runs on entering and on leaving, so a mute lasts for one visit.
    /// </summary>
    static void Unmute()
    {
        FindTheDSounds.isOnSound = false;
        Store.Delete(MuteKey);
    }

    static void PayCoins(int coins, Node over)
    {
        CoinManager.instance.AdCoins(coins);
        CoinManager.instance.CallCoinDiamond(FlyingCoins, over, RewardKind.Coins, null, 1);
    }

    /// <summary>The lesson is being played: its back arrow leaves it, as the back key does.</summary>
    public bool InLesson => inPlay && !PuzzleProgress.TutorialDone;

    // Someone who only asked to see the lesson again keeps the pictures that were open.
    public void LeaveLesson()
    {
        // Once the lesson is solved the back key lands here until the next button appears, and
        // must not skip the coin panel.
        if (!inPlay) return;
        // Restored before BackToSellectCanvas, whose shelf refresh would otherwise lock all tiles
        // but the first.
        if (TutAgain) PuzzleProgress.TutorialDone = true;
        TutAgain = false;
        BackToSellectCanvas();
    }

    void ShowPicture(int picture)
    {
        // Set first, because BeginAttempt and Picture both work from CurrentPic.
        CurrentPic = picture;
        foreach (var other in Imgs) other.Node.Hide();
        GameCanvasBack.Active = PuzzleProgress.TutorialDone;
        BeginAttempt();
        Picture.Node.Show();
    }

    void BeginAttempt()
    {
        // Also cancels a game over still waiting from the attempt before, which would otherwise
        // open over this one.
        ClosePanels();
        PauseBtn.Show();
        HeartHolder.Show();
        LifesMinus(true);
        CheckMarksNumED(CurrentPic);
        IsClicked = inPlay = true;
    }

    void StopPlay() => IsClicked = inPlay = false;

    void ClosePanels()
    {
        CancelCalls(ShowGameOver);
        SetNextPicButton(false);
        XInstaPos.DestroyChildren();
        GameOverPausePanel.Concat([HintPanel, GameOverPanel, GameCompletedPanel]).SetActive(false);
    }

    void ShowGameOver()
    {
        GameOverPanel.Show();
        // With no points there is nothing for the video to pay, so the button stays hidden.
        Watchvideobttn.Active = Ads.IHaveWW && points > 0;
        Ads.SendToLeaderboard(GameNumber, points);
        Sounds.Play(Sounds.LoseAllSound);
        // Both labels take the same number, one as the score and one as the coins on the video
        // button, since a point is worth one coin.
        GameOverText.Show(points);
        GameOverText1.Show(points);
    }
}
