/*
 * Drives one animator through clips and checks where it leaves a paw and which words its events
 * wrote. The constructor opens a cat whose paw rests at (10, 0), with a witness that writes into
 * the shared story, and then clears that story so that waking and starting don't count. Each test
 * then plays a clip, lets frames or seconds pass, and compares. Poses add to the resting place, so
 * a move of 8 puts the paw at x = 18.
 */
namespace Miso.Tests;

/// <summary>States, events, successors, layers and parameters.</summary>
public sealed class AnimatorTests : Rig
{
    readonly Node paw = new Node("Paw").At(10, 0);
    readonly Animator animator;

    public AnimatorTests()
    {
        var set = new AnimatorSet(
            new Clip("Idle").Lasts(1).Event(0.5f, "Say", "breath").Loop(),
            new Clip("Wave").Event(0, "Say", "up").Key(1, Pose.Move("Paw", 4, 0), Ease.Linear).Ends("Say", "down").Then("Idle"),
            new Clip("Reach").Key(0, Pose.Move("Paw", 8, 0)).Lasts(1),
            new Clip("Cut").Event(0.1f, "Hide").Event(0.1f, "Say", "too late"));
        set.Layer(0, new Clip("Look").Blend("Up", Pose.Move("Paw", 0, 6)).Loop());
        Open(new Node("Cat", animator = new Animator(set), new Witness(Story), new Hider(), paw));
        Story.Clear();
    }

    [Fact]
    public void AClipFiresEachEventOnceAndGoesOnToItsSuccessorWhichLoops()
    {
        // Halfway through the linear move of 4 the paw is at 10 + 2 = 12. By 3.7 s Wave has ended
        // at 1 s and Idle has breathed at 1.5, 2.5 and 3.5 s.
        animator.Play("Wave");
        Seconds(0.5f);
        Assert.Equal(12, paw.X, 0.01f);
        Seconds(3.2f);
        Happened("up down breath breath breath");
        Assert.Equal(("Idle", 10), (animator.State, paw.X));
    }

    [Fact]
    public void AFadeLeadsFromThePresentPoseAndAClipWithoutSuccessorHolds()
    {
        animator.CrossFade("Reach", 0.5f);
        Frames(5);
        Assert.InRange(paw.X, 10.1f, 15);
        Seconds(3);
        Assert.Equal(("Reach", 18), (animator.State, paw.X));
    }

    [Fact]
    public void ShownAgainOrGivenANewSetItStartsInItsEntryState()
    {
        animator.Play("Reach");
        Frames(2);
        animator.Node.Hide();
        animator.Node.Show();
        Assert.Equal(("Idle", 10), (animator.State, paw.X));

        animator.Play("Reach");
        Frames(2);
        animator.Set = new AnimatorSet(new Clip("Sit").Key(0, Pose.Move("Paw", 0, -1)));
        Assert.Equal(("Sit", new Vector2(10, -1)), (animator.State, paw.XY));
    }

    [Fact]
    public void ALayerAddsItsPoseByWeightAndParameter()
    {
        animator.Play("Reach");
        animator.SetParameter("Up", 0.5f);
        Frames(1);
        Assert.Equal(new Vector2(18, 0), paw.XY);
        // Weight and parameter multiply: 6 × 0.5 × 0.5 = 1.5. Before this the layer's own weight
        // of 0 hides it, although the parameter is already set.
        animator.SetWeight(1, 0.5f);
        Frames(1);
        Assert.Equal(new Vector2(18, 1.5f), paw.XY);
    }

    [Fact]
    public void SetsOfTheSameClipsShareTheirLayoutYetEachPosesItsOwnNodes()
    {
        Clip[] clips = [new Clip("Rise").Key(1, Pose.Move("Toe", 0, 5), Ease.Linear), new Clip("Grow").Key(1, Pose.Scale("Toe", 3, 3), Ease.Linear)];
        var toes = new List<Node>();
        Node Toy(float weight)
        {
            var toe = new Node("Toe").At(toes.Count, 0);
            toes.Add(toe);
            return new Node("Toy", new Animator(new AnimatorSet(clips).Layer(weight, clips[1])), toe);
        }

        // The first toy pays for whatever the clips' shared layout costs, so that only the second
        // one's own allocations are measured.
        paw.Add(Toy(0));
        Frames(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        paw.Add(Toy(0));
        Frames(1);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 3000);

        paw.Add(Toy(1));
        Seconds(2);
        Assert.Equal([(0f, 5f, 1f), (1, 5, 1), (2, 5, 3)], toes.Select(toe => (toe.X, toe.Y, toe.Scale.X)));
    }

    [Fact]
    public void AnEventThatHidesTheNodeEndsItsClip()
    {
        // Both events are due at 0.1 s; hiding comes first, so the word after it must stay unsaid.
        animator.Play("Cut");
        Seconds(1);
        Happened("Cat.off");
    }

    sealed class Hider : Behaviour
    {
        public void Hide() => Node.Hide();
    }
}
