namespace Miso.Tests;

/// <summary>Effects that burst out in the middle of play.</summary>
public sealed class BurstTests : Rig
{
    [Fact]
    public void AFirstBurstGrowsNothingAsItIsPlayedAndDrawn()
    {
        var confetti = new Particles(new ParticleStyle(Picture.White) { Burst = 300, Life = (2, 3), Speed = (50, 200) }) { PlaysWhenShown = false };
        var spark = new Particles(new ParticleStyle(Picture.White) { Burst = 1 }) { PlaysWhenShown = false };
        Open(Canvas.Of("Sky", 0, new Node("Confetti", confetti), new Node("Spark", spark)));
        var frame = new Frame();
        void Play(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                Frames(1);
                frame.Clear();
                Engine.Stage.Draw(frame);
            }
        }
        // A single spark first, so that only what a burst grows is counted.
        spark.Play();
        Play(60);

        long before = GC.GetAllocatedBytesForCurrentThread();
        confetti.Play();
        Play(60);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(300, frame[0].Quads.Count);
    }
}
