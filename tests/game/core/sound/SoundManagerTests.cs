/*
 * Runs the sound manager in a bare scene and reads its sources directly. Effects share the pool in
 * ListOfSources, while music has BgSource to itself and fades in and out. Manager is a static
 * lookup, so a game must be started before it is used.
 */
namespace Miso.Tests;

/// <summary>The sound manager's sources, switches and music.</summary>
public sealed class SoundManagerTests
{
    static SoundManager Manager => SoundManager.instance;

    static Play Stage() => Play.Sandbox(Scene);

    static Node Scene() => new("Scene", new PrefsSave(), SoundRig.Manager());

    [Fact]
    public void WhenEverySourceIsBusyTheFirstIsTakenOver()
    {
        using var game = Stage();
        // The one-second delay keeps every source taken but not yet sounding, so the next sound
        // finds none free.
        foreach (var _ in Manager.ListOfSources) Manager.PlayUI(UiSound.Reward, 0.7f, delay: 1);
        Manager.PlayUI2(UiSound2.Flush, 0.3f);

        Assert.All(Manager.ListOfSources, source => Assert.True(source.IsPlaying && source.Pitch is >= 1 and <= 1.1f));
        Assert.Same(InterfaceSounds.Second.Clips[UiSound2.Flush], Assert.Single(Manager.ListOfSources, source => source.Volume == 0.3f).Clip);
        // The new sound's volume of 0.3 marks the source it took, which must be the first.
        Assert.Equal(0.3f, Manager.ListOfSources[0].Volume);
    }

    [Theory]
    [InlineData("Fx", false, true)]
    [InlineData("Sound", true, false)]
    public void EachStoredSwitchSilencesOnlyItsOwnHalf(string switchedOff, bool effects, bool music)
    {
        using var game = new Play().Seeded(store => store.Set(switchedOff, 0)).Start("Stage", new() { ["Stage"] = Scene });
        Manager.PlayBG(Music.Gym, 0.2f);
        game.Wait(1.6f);
        // The effect is started after the wait and checked at once, before a short clip could end
        // by itself.
        Manager.PlayUI(UiSound.Confirm);

        Assert.Equal((effects, music), (Manager.ListOfSources[0].IsPlaying, Manager.BgSource.IsPlaying));
        // A Volume of 0 belongs to the half that is switched on, so both lines expect the same
        // pair.
        Assert.Equal((effects, music), (Audio.Effects.Volume == 0, Audio.Music.Volume == 0));
    }

    [Fact]
    public void MusicFadesInRealTimeAndANewTrackOutlivesTheOldFade()
    {
        using var game = Stage();
        var music = Manager.BgSource;
        // With game time stopped, only a fade that runs on real time can move the volume.
        Time.Scale = 0;
        Manager.StopBG();
        Manager.PlayBG(Music.Birthday, 0.7f);
        game.Wait(0.75f);
        // Halfway to 0.7 after 0.75 seconds, so the whole fade takes about 1.5.
        Assert.Equal(0.35f, music.Volume, 0.02);
        // Runs well past the point where the earlier StopBG would have ended, which must not
        // silence the new track.
        game.Wait(2);
        Assert.Equal((true, 0.7f), (music.IsPlaying, music.Volume));

        Manager.PauseBG(true);
        Assert.False(music.IsPlaying);
        Manager.PauseBG(false);
        // Resuming starts the tune from its beginning.
        Assert.Equal((true, 0), (music.IsPlaying, music.Position));

        Manager.StopBG();
        game.Wait(1.6f);
        Manager.PauseBG(false);
        // A finished stop drops the clip, so lifting a pause afterwards has nothing to play.
        Assert.Equal((false, null), (music.IsPlaying, music.Clip));
    }

    [Fact]
    public void AnUnknownNumberIsReportedAndPlaysNothing()
    {
        using var game = Stage();
        Manager.PlayUI(99);
        Assert.Contains("sound 99", Assert.Single(Log.TakeErrors()));
    }

    [Fact]
    public void AnObjectSkipsItsFirstCallsAndThenPlaysEverySoMany()
    {
        using var game = Stage();
        var source = Manager.Node.Attach(new SoundSource());
        // With SkipSounds at 2, calls 1 and 2 are silent, call 3 plays, and then every second one:
        // 5 and 7.
        var sounds = Manager.Node.Attach(new ObjectPlaySound { AudioSrc = [source], ListOfClips = [Sfx.Pop], SkipSounds = 2 });
        bool Plays(int _)
        {
            // Stopping first makes IsPlaying answer for this call alone.
            source.Stop();
            sounds.PlaySound(0);
            return source.IsPlaying;
        }

        Assert.Equal([3, 5, 7], Enumerable.Range(1, 7).Where(Plays));
    }
}
