/*
 * Plays known sine waves through the engine's audio and examines the samples that come out. The
 * speakers produce sound only while a test listens, and Listen runs one engine frame before each
 * frame's worth of samples, so timing is repeatable and needs no real waiting. Hearing.Sine peaks
 * at 0.5, from which the expected volumes follow. The later tests leave the speakers aside and use
 * a mixer or a sound cache directly, where work may run on other threads.
 */
namespace Miso.Tests;

/// <summary>The mixer: timing, pitch, volume and loudness on the speakers' thread.</summary>
public sealed class MixerTests : Rig
{
    readonly SoundSource source = new();
    readonly TestSpeakers speakers;

    public MixerTests() : this(new TestSpeakers()) { }

    /// <summary>
    /// The same speakers must reach the base class, which is built first, and the field that Listen
    /// uses; hence the second constructor.
    /// </summary>
    MixerTests(TestSpeakers speakers) : base(speakers)
    {
        this.speakers = speakers;
        Open(source);
    }

    [Fact]
    public void PlayingFollowsRealTimeAndBothPitches()
    {
        // With game time stopped, only real time can move the sound on. The pitches multiply to 2
        // × 1.5 = 3, so 110 Hz is heard as 330 and 3 s shrink to 1 s. After the delay it sounds
        // from 0.5 to 1.5 s: still playing at 1.45, over at 1.55.
        Time.Scale = 0;
        source.Group = Audio.Group(1.5f);
        source.Play(Hearing.Sine(110, seconds: 3, rate: 16000), pitch: 2, delay: 0.5f);

        Assert.True(source.IsPlaying);
        Assert.Equal(0, Listen(0.45f).Max());
        Assert.InRange(Hearing.Hertz(Listen(1)), 325, 335);
        Assert.True(source.IsPlaying);
        Listen(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void EachVolumeIsObeyedAndNoneClicks()
    {
        source.Loop = true;
        // A tenth of a second holds ten whole waves, so the loop itself joins without a jump that
        // the click check would catch.
        source.Play(Hearing.Sine(100, seconds: 0.1f));
        List<float> all = [];
        float PeakAfter(Action change)
        {
            change();
            all.AddRange(Listen(0.2f));
            // Looks only at the end of the stretch, once the change has had time to glide to its
            // new level.
            return all[^2000..].Max();
        }

        Assert.Equal(0.25f, PeakAfter(() => source.Volume = 0.5f), 0.01);
        Assert.Equal(0.125f, PeakAfter(() => Audio.Effects.Volume = -6), 0.01);
        Assert.Equal(0, PeakAfter(() => Audio.Effects.Volume = MixerGroup.Off));
        // The source's own 0.5 still applies: 0.5 × 0.5 × 0.2 = 0.05.
        Assert.Equal(0.05f, PeakAfter(() => (Audio.Effects.Volume, Audio.ListenerVolume) = (MixerGroup.On, 0.2f)), 0.01);
        Assert.Equal(0, PeakAfter(source.Node.Hide));
        // Neighbouring samples of so slow a wave differ little, so a larger step anywhere, changes
        // of volume included, would be a click.
        Assert.True(all.Zip(all.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.01f);
    }

    [Fact]
    public void ManyLoudSoundsNeverClip()
    {
        // Eight waves in step would add up to a peak of 4, far beyond full scale.
        foreach (var each in SoundSources.Pool(8)) source.Node.Attach(each).Play(Hearing.Sine(200, seconds: 1));
        Assert.InRange(Listen(0.5f).Max(), 0.9f, 1);
    }

    [Fact]
    public void AFullPoolGivesUpItsOldestSoundAndNotTheOneJustStarted()
    {
        var pool = SoundSources.Pool(3);
        foreach (var each in pool) source.Node.Attach(each).Play(Hearing.Sine(200, seconds: 2));
        var newest = pool.FirstIdle();
        newest.Play(Hearing.Sine(300, seconds: 2));

        // Restarting the first source makes it the newest, so the second is now the oldest and
        // next to be given up.
        Assert.Equal(pool[0], newest);
        Assert.Equal(pool[1], pool.FirstIdle());
    }

    [Fact]
    public void AHeldSourceFallsSilentWhereItIsAndThenCarriesOn()
    {
        source.Play(Hearing.Sine(200, seconds: 1));
        Listen(0.3f);
        source.Held = true;
        Listen(0.05f);
        // Two seconds exceed what was left of the sound, so it can only still be playing if its
        // place was kept.
        Assert.Equal(0, Listen(2).Max());
        Assert.True(source.IsPlaying);

        source.Held = false;
        Assert.InRange(Listen(0.5f).Max(), 0.4f, 1);
        Listen(0.3f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ASuspendedEngineFallsSilentAndThenCarriesOn()
    {
        source.Play(Hearing.Sine(200, seconds: 2));
        Listen(0.2f);
        // The empty step leaves the engine standing while the speakers go on asking for samples.
        // The first stretch lets the sound die away; the next 5 s would outlast the clip if it
        // still ran on.
        speakers.Listen(0.6f, () => { });
        Assert.Equal(0, speakers.Listen(5, () => { }).Max());
        Assert.True(Listen(0.2f).Max() > 0.4f);
    }

    [Fact]
    public void ALiveCaptureCanBeAnalysedButNotHeardAndEndsWhenFull()
    {
        const int rate = 16000;
        Microphone.Play(Hearing.Sine(1000, seconds: 5));
        var capture = Audio.Microphone.Start(seconds: 1, rate)!;
        source.Play(capture);
        Assert.Equal(0, Listen(0.5f).Max());

        var bins = new float[SoundSource.SpectrumBins];
        source.ReadSpectrum(bins);
        // The bins span 0 Hz to half the rate, 8000 Hz, so 1000 Hz falls an eighth of the way
        // along. The loudness below is the root mean square of a sine that peaks at 0.5: 0.5 / √2
        // ≈ 0.35.
        Assert.Equal(1000 * 2 * bins.Length / rate, Array.IndexOf(bins, bins.Max()));
        Assert.Equal(0.35f, source.Loudness, 0.02);

        Listen(0.6f);
        Assert.Equal(rate, capture.Captured);
        Assert.False(Microphone.IsOpen || source.IsPlaying);
    }

    [Fact]
    public void WithoutSpeakersNothingIsSynthesised()
    {
        using var synthesised = new ManualResetEventSlim();
        using var mixer = new Mixer(new NoSpeakers(), new NoMicrophone());
        var clip = Sound.Synthesised(100, () =>
        {
            synthesised.Set();
            return new float[100];
        });
        mixer.Prepare(clip);
        mixer.Start(new Playback(clip, mixer.Effects, 0));
        mixer.Advance(1);
        // Synthesis could start on another thread, so it gets 50 ms to show itself.
        Assert.False(synthesised.Wait(50));
        Assert.Null(mixer.Microphone.Start(1, 16000));
    }

    [Fact]
    public async Task TheCacheDropsWhatWasPlayedLongestAgo()
    {
        var cache = new SoundCache(maxSamples: 250);
        Sound[] clips = [.. Enumerable.Range(0, 3).Select(_ => Sound.FromSamples(new float[100], 8000))];
        // Only two clips of 100 samples fit into 250. Playing clip 0 again makes clip 1 the one
        // left longest, so loading clip 2 drops it.
        foreach (int played in new[] { 0, 1, 0, 2 }) await cache.Load(clips[played], () => new float[100]);
        Assert.Equal([100, 0, 100], clips.Select(clip => cache.Peek(clip).Length));
    }

    [Fact]
    public async Task APutOffCacheQueuesAllButWhatIsWaitedForAndThenGoesOn()
    {
        var cache = new SoundCache(maxSamples: 1000);
        int made = 0;
        float[] Synthesise()
        {
            Interlocked.Increment(ref made);
            return new float[100];
        }
        Sound[] clips = [.. Enumerable.Range(0, 3).Select(_ => Sound.FromSamples(new float[100], 8000))];

        cache.PutOff();
        var queued = clips.Select(clip => cache.Load(clip, Synthesise)).ToArray();
        // Clip 1 is already queued, yet asking for it now gets it made at once; the total of 3
        // later shows that its queued load doesn't make it again.
        Assert.Equal(100, (await cache.Load(clips[1], Synthesise, now: true)).Length);
        await Task.Delay(50);
        Assert.Equal(1, made);
        Assert.Equal([0, 100, 0], clips.Select(clip => cache.Peek(clip).Length));

        cache.GoOn();
        await Task.WhenAll(queued);
        Assert.Equal(3, made);
        await cache.Load(Sound.FromSamples(new float[100], 8000), Synthesise);
        Assert.Equal(4, made);
    }

    float[] Listen(float seconds) => speakers.Listen(seconds, () => Frames(1));
}
