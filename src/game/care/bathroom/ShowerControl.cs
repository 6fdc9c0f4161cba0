/*
 * Runs the shower from press to release, and the freezing that may cut it short. OnPress picks the
 * water by BathroomManager.Temp and starts jets, drops and the cat's animation; Update then moves
 * the head and drives the sound. OnRelease stops the water before it plays the ending that suits
 * it. FrozenSet leads into Freeze, which thaws by itself after five seconds, or into Thaw, for an
 * early end. StopWater ends the running routines, so a new one has to be started after it.
 */
namespace Miso.Game;

/// <summary>The shower head. While it is held the water runs, which washes off foam and dirt and, if it is cold, freezes the cat.</summary>
public sealed class ShowerControl : Behaviour, ITouchable
{
    const float Lowest = 0.058f, Highest = 0.077f, ReturnSpeed = 0.25f, DropEvery = 0.1f, DropSeconds = 0.6f, SoundFade = 3;
    const float ScaldedAfter = 2.2f, CleanAfter = 0.6f, CleanSeconds = 3, FrozenSeconds = 5, ThawSeconds = 0.1f, FrostLingers = 0.3f, FrostExitSeconds = 0.4f;
    const float UrgeBelow = 30, UrgeRelief = 50;
    readonly PointerDrag drag = new();
    /// <summary>
    /// Chosen at the press and kept past the release, so moving the slider meanwhile changes
    /// nothing and PlayEnd still knows which ending fits.
    /// </summary>
    Water water = Water.Warm;

    public required Camera Cam { get; init; }
    public required Node CaseForWater { get; init; }
    public required Func<Node> PrefabWater { get; init; }
    public required IReadOnlyList<Particles> EffWater { get; init; }

    /// <summary>0 runs with any water, 1 only with hot.</summary>
    public required IReadOnlyList<Particles> OtherEff { get; init; }

    public required SoundSource AudioSrc { get; init; }
    public required SoundSciptable ListOfClips { get; init; }
    public required Node WaterEffUI { get; init; }
    public required Animator FrozenUI { get; init; }
    public Vector3 StartPos { get; private set; }
    public bool IsDraged { get; private set; }

    /// <summary>It rests in its place, or has just been taken from there.</summary>
    public bool CanDrag => IsDraged || Node.Position == StartPos;

    static CharacterManager Cat => MainManager.instance.CharMng;

    public void OnPress()
    {
        if (ValueManager.IsFreezed || !CanDrag) return;
        IsDraged = true;
        drag.Grab(Node, Cam);
        MainTutorialManager.First?.EDAllFingers(false);
        StartWater();
        if (!ValueManager.IsDirty) return;

        // The wash is paid as the dirt comes off, in the same save, so that leaving mid-shower loses neither.
        Cat.DirtyTex(Overlay.None);
        BathroomManager.instance.CollectCoins();
    }

    public void OnRelease()
    {
        // Freezing clears IsDraged while the finger may still be down; the release that follows
        // then does nothing.
        if (!IsDraged) return;
        StopWater();
        PlayEnd();
        if (water == Water.Warm) Run(Gleam());
        // Undoes what Scald may have done; a press shorter than 2.2 seconds does not get that far.
        if (water == Water.Hot) Cat.EDColliders(true, 0);
        if (Needs.Of(Needs.Toilet) < UrgeBelow) CharacterManager.ValueMng.AdToRoom(Needs.Toilet, UrgeRelief);
        if (Ads.IsTutorial) BathroomManager.instance.Close();
    }

    public void FrozenSet(bool i)
    {
        // Thawing early also ends Freeze here, before it can play its own ending.
        StopWater();
        Run(i ? Freeze() : Thaw());
    }

    protected override void Awake() => StartPos = Node.Position;

    protected override void Update()
    {
        if (IsDraged) Carry();
        else if (!ValueManager.IsFreezed) Node.Position = Maths.MoveTowards(Node.Position, StartPos, ReturnSpeed * Time.Delta);
        // From full volume this falls to zero in a third of a second. StopWater has already
        // stopped the source, so the fall serves the next press, which swells up again from
        // wherever the volume stands.
        AudioSrc.Volume = Maths.Clamp01(AudioSrc.Volume + (IsDraged ? 1 : -SoundFade) * Time.Delta);
        // This also gives the sound its first start after a press, and starts the cold clip again
        // when it ends, since that one does not loop.
        if (IsDraged && !AudioSrc.IsPlaying) AudioSrc.Play();
        else if (!IsDraged && AudioSrc.Volume == 0) AudioSrc.Stop();
    }

    void Carry()
    {
        var local = Node.Parent!.ToLocal(drag.Position);
        Node.Position = new(local.X, Math.Clamp(local.Y, Lowest, Highest), 0);
    }

    void StartWater()
    {
        water = Water.At(BathroomManager.Temp);
        foreach (var jet in EffWater) jet.Play();
        OtherEff[0].Play();
        Cat.PlayAnim(water.Start, BathroomManager.Snappy);
        (AudioSrc.Clip, AudioSrc.Loop) = (ListOfClips.Clip(water.Clip), water != Water.Cold);
        Run(Pour());
        if (water == Water.Hot) Run(Scald());
    }

    void StopWater()
    {
        IsDraged = false;
        StopRoutines();
        AudioSrc.Stop();
        foreach (var effect in EffWater.Concat(OtherEff)) effect.Stop();
        CaseForWater.DestroyChildren();
        WaterEffUI.Hide();
    }

    /// <summary>
    /// A release during the opening clip skips the ending and goes straight to rest.
    /// </summary>
    void PlayEnd() => Cat.PlayAnim(Cat.Anim.State == water.Idle ? water.End : BathroomManager.Resting, BathroomManager.Snappy);

    IEnumerable<Wait> Pour()
    {
        while (true)
        {
            CaseForWater.Add(PrefabWater().At(Node.WorldPosition.XY())).DestroyAfter(DropSeconds);
            yield return Wait.Seconds(DropEvery);
        }
    }

    IEnumerable<Wait> Scald()
    {
        OtherEff[1].Play();
        yield return Wait.Seconds(ScaldedAfter);
        Cat.EDColliders(false, 0);
    }

    IEnumerable<Wait> Gleam()
    {
        yield return Wait.Seconds(CleanAfter);
        WaterEffUI.Show();
        SoundManager.instance.PlayUI2(UiSound2.Clean, 0.3f, 0.12f);
        yield return Wait.Seconds(CleanSeconds);
        WaterEffUI.Hide();
    }

    IEnumerable<Wait> Freeze()
    {
        ValueManager.IsFreezed = true;
        // A thaw just before may have left a HideFrost pending, which would hide the new frost.
        CancelCalls(HideFrost);
        FrozenUI.Node.Show();
        FrozenUI.Restart();
        yield return Wait.Seconds(FrozenSeconds);
        PlayEnd();
        Unfreeze(frostLingers: 0);
    }

    IEnumerable<Wait> Thaw()
    {
        Cat.PlayAnim(Water.Cold.End, BathroomManager.Snappy);
        yield return Wait.Seconds(ThawSeconds);
        Unfreeze(FrostLingers);
    }

    /// <summary>
    /// After a full freeze the frost starts to go at once and is hidden at 0.4 seconds; after Thaw
    /// it lingers first, and is hidden at 0.7.
    /// </summary>
    void Unfreeze(float frostLingers)
    {
        ValueManager.IsFreezed = false;
        Cat.SetAddOnTex(Overlay.None);
        After(frostLingers, () => FrozenUI.Play("Exit"));
        After(frostLingers + FrostExitSeconds, HideFrost);
    }

    void HideFrost() => FrozenUI.Node.Hide();
}
