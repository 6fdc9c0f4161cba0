/*
 * Drives the cat's talking through a played game with a scripted microphone and captured speakers:
 * Say feeds a 200 Hz tone in, Listen runs frames while collecting what comes out, and pitch, pose
 * and recorder state are compared. The constructor starts a new game at home for each test case
 * and Dispose ends it. Recording needs the permission, which Permit grants at the start of a
 * chain. Two ways of talking are covered: holding "StartRecord", and the hands-free mode begun by
 * "StartRec", whose recorder and player are reached through HandsFree.
 */
namespace Miso.Tests;

/// <summary>The cat repeating what the player says.</summary>
public sealed class TalkBackTests : IDisposable
{
    const float SpokenHertz = 200;

    readonly TestSpeakers speakers = new();
    readonly Play game;

    public TalkBackTests() => game = new Play { Speakers = speakers }.Settled().Seeded(store => store.Set("Fx", 0)).StartAtHome();

    static SpeechManager HandsFree => Scenes.FindAll<SpeechManager>().Single();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("StartRecord")]
    [InlineData("StartRec")]
    [InlineData("EDSpeakPanel(true)")]
    public void WithoutThePermissionEachButtonAsksForItAndRecordsNothing(string button)
    {
        game.Down(button).Wait(0.5f);
        Assert.False(game.Microphone.IsOpen);
        game.Up().Wait(0.5f);
        Assert.False(game.Microphone.IsOpen);

        game.Tap("ShowHear").Wait(1).Tap("Allow").Wait(1).Down("StartRecord");
        Assert.True(game.Microphone.IsOpen);
    }

    [Fact]
    public void AHeldPhraseComesBackHigherWithTheMouthMoving()
    {
        Permit().Down("StartRecord");
        Say(seconds: 1);
        Assert.Equal(0, Listen(1.2f).Max());
        Assert.Equal("ListenIddle", game.Pet);
        float shut = MouthOpening();

        game.Up();
        // The answer is 1.5 times the spoken pitch, 300 Hz, give or take 4.
        Assert.Equal(SpokenHertz * 1.5, Hearing.Hertz(Listen(0.5f)), 4.0);
        Assert.Equal(("TalkIddle", false), (game.Pet, game.Microphone.IsOpen));
        Assert.True(MouthOpening() > shut + 0.5f);
        game.Until(() => game.Pet == "Normal_Iddle", within: 2);
    }

    [Theory]
    [InlineData(0.4f, 1)]
    [InlineData(3.9f, 3)]
    [InlineData(25, 10)]
    public void TheCatTalksForTheWholeSecondsHeld(float held, int talks)
    {
        // A hold of 0.4 s gives 1 s of talk, 3.9 s gives 3 and 25 s gives 10, so the length is cut
        // to whole seconds within 1 and 10. The pose is read 0.1 s before that end and 0.1 s after
        // it.
        Permit().Hold("StartRecord", held).Wait(talks - 0.1f);
        Assert.Equal("TalkIddle", game.Pet);
        Assert.Equal("TalkEnd", game.Wait(0.2f).Pet);
    }

    [Fact]
    public void ASecondPressIsNotInterruptedByTheEndOfTheFirstAnswer()
    {
        // The first answer lasts 1 s and the second press comes 0.5 s into it, so its end falls
        // inside the 2 s wait and must leave the listening pose alone.
        Permit().Hold("StartRecord", 0.5f).Wait(0.5f).Down("StartRecord").Wait(2);
        Assert.Equal("ListenIddle", game.Pet);
    }

    [Theory]
    [InlineData(0, 0, 44100)]
    [InlineData(8000, 16000, 16000)]
    public void HandsFreeCutsThePhraseOutSaysItAndListensAgain(int lowestRate, int highestRate, int rate)
    {
        game.Microphone.Rates = (lowestRate, highestRate);
        Permit().Tap("StartRec").Wait(3);
        Assert.Equal((RecordingState.Sleep, "ListenIddle"), (HandsFree.recorder.State, game.Pet));

        Say(seconds: 1);
        Assert.Equal(0, Listen(2.9f).Max());
        game.Until(() => HandsFree.player.isPlaying, within: 0.4f);
        var phrase = HandsFree.player.AudioSrc.Clip!;
        Assert.Equal(rate, phrase.Rate);
        // The clip keeps 0.2 s before the first sound. A wholly silent clip gives index -1, about
        // 0 s, and fails as well.
        Assert.Equal(0.2, (double)Array.FindIndex(phrase.All(), sample => sample != 0) / rate, 0.03);
        Assert.Equal(0.2 + 1 + 1, phrase.Seconds, 0.2);
        Assert.Equal(SpokenHertz * 1.5, Hearing.Hertz(Listen(0.7f)), 4.0);

        game.Until(() => HandsFree.recorder.State == RecordingState.Sleep, within: 2).Tap("StopRec").Until(() => game.Pet == "Normal_Iddle", within: 1);
        Assert.False(game.Microphone.IsOpen);
    }

    [Fact]
    public void ACaptureThatFillsInSilenceStartsAgain()
    {
        Permit();
        var recorder = new AudioRecorder { timeForRecording = 1 };
        HandsFree.Node.Add(new Node("Short", new SoundSource(), recorder));
        recorder.StartRecording();
        // The silence outlasts a capture of 1 several times over, so the recorder can only react
        // to the phrase below if it has started again.
        game.Wait(3.5f);
        Say(seconds: 1);
        game.Until(() => recorder.State == RecordingState.Record, within: 0.2f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AMissingOrDeadMicrophoneHoldsNothingUp(bool present, bool stalled)
    {
        (game.Microphone.IsPresent, game.Microphone.IsStalled) = (present, stalled);
        Permit().Tap("StartRec").Wait(1.2f);
        Assert.True(game.Has("StartRec") && !game.Microphone.IsOpen);
        game.Hold("StartRecord", 1).Until(() => game.Pet == "Normal_Iddle", within: 3);
    }

    [Theory]
    [InlineData("GoToRoom(1)")]
    [InlineData("EDSpeakPanel(true)")]
    [InlineData("StartRecord")]
    public void HandsFreeEndsWhenThePlayerTurnsToSomethingElse(string control)
    {
        Permit().Tap("StartRec").Wait(1).Tap(control).Wait(3);
        Assert.False(SpeechManager.Record || game.Microphone.IsOpen || TalkActing.IsActing);
    }

    [Fact]
    public void ACatThrownWhileListeningStillComesBack()
    {
        Permit().Tap("StartRec").Wait(1).Down("Head").Wait(1).Move(new(0, 250), 0.6f).Move(new(200, 300), 0.1f).Up().Wait(0.2f);
        Assert.StartsWith("Falling", game.Pet);
        game.Until(() => TalkActing.IsListening && game.Has("Stomach") && Time.Scale == 1);
    }

    [Fact]
    public void TheFourVoicesDifferAndBothWaysOfTalkingFollowTheChoice()
    {
        Permit();
        List<(double Hertz, bool Lingers)> heard = [];
        for (int mode = 0; mode < 4; mode++)
        {
            game.Tap("EDSpeakPanel(true)").Wait(0.5f).Tap($"ClickSpeakMode({mode})").Back().Wait(0.6f).Down("StartRecord");
            Assert.Equal(mode, game.Store.Int("SpeakMode"));
            Assert.Same(MainManager.instance.AudioRecorderplayer.audioSource.Group, HandsFree.player.AudioSrc.Group);
            Say(seconds: 0.5f);
            Listen(0.5f);
            game.Up();
            // The first 0.8 s give the pitch. The next second falls after the half-second phrase
            // is over, so only a voice with a tail is still above 0.02.
            heard.Add((Hearing.Hertz(Listen(0.8f)), Listen(1).Max() > 0.02f));
        }

        Assert.Equal([false, false, false, true], heard.Select(each => each.Lingers));
        // Over the spoken 200 Hz these are factors of 1.5, 0.72, 0.65 and 1.15.
        Assert.Equal([300, 144, 130, 230], heard.Select(each => each.Hertz), (wanted, found) => Math.Abs(wanted - found) < 5);
        Assert.Contains(("FlurryCall2", "VOICE_REPEAT***3"), game.Sent);
    }

    [Theory]
    [InlineData(1, 0.72f)]
    [InlineData(99, 1.5f)]
    public void TheStoredVoiceReturnsWithTheNextLaunch(int stored, float pitch)
    {
        // The modes run from 0 to 3, so 99 is none of them and must end up with the pitch of mode
        // 0. The value is stored between two launches because it is the start that has to read it.
        game.Quit().Seeded(store => store.Set("SpeakMode", stored)).StartAtHome();
        Assert.Equal(pitch, MainManager.instance.AudioRecorderplayer.audioSource.Group!.Pitch);
    }

    Play Permit() => game.Call("GivePremissionToRecordAudioFromAS", "true");

    void Say(float seconds) => game.Microphone.Play(Synth.Tone(SpokenHertz, seconds, Wave.Saw));

    float[] Listen(float seconds) => speakers.Listen(seconds, () => game.Frames(1));

    float MouthOpening() => game.Cat.Face.Mouth.Numbers["lips"].Y;
}
