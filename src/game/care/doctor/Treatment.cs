namespace Miso.Game;

/// <summary>What the scanner and the dentist share: the tools' sound, hint fingers, the reward and the way back to the waiting room.</summary>
public abstract class Treatment<T> : Singleton<T>, IBackKey where T : Treatment<T>
{
    public const int Silence = -1;

    bool left;

    public MultiplyCoinsPanel MultiPanel { get; set; } = null!;
    public FingerHints FingerTuts { get; set; } = null!;
    public required SoundSource AuSrc { get; init; }

    protected static CharacterManager Cat => MainManager.instance.CharMng;

    protected abstract IReadOnlyList<Sound> Sounds { get; }

    protected virtual bool MayLeave => true;

    /// <summary>A sound that is playing is left to finish, so a tool may ask every frame.</summary>
    public void PlaySound(int i)
    {
        if (i == Silence) AuSrc.Stop();
        else if (!AuSrc.IsPlaying) AuSrc.Play(Sounds[i]);
    }

    public void EDFingerTut(int i) => FingerTuts.Show(i);

    public void EDAllFingers(bool on) => FingerTuts.Node.Active = on;

    public void Exit()
    {
        if (left || !MayLeave) return;
        left = true;
        // The cat is put back first, since with an injury left the waiting room sends it straight on home.
        Cat.SetAnimator(CatSet.Home);
        DoctorChoiceManager.SeatPatient();
        Leave(healed: PrefsSave.IsInjury == Injuries.None);
    }

    /// <summary>Undoes what the scene did to the cat, and closes it.</summary>
    protected abstract void Leave(bool healed);

    protected void Heal(int coins)
    {
        if (left) return;
        // A visit from the globe may treat a complaint made up for it, which must not cure the one that the cat really has.
        if (PrefsSave.StoredInjury == PrefsSave.IsInjury) CoinManager.instance.SetInjury(Injuries.None);
        else PrefsSave.IsInjury = Injuries.None;
        MultiPanel.Open(coins);
    }

    public bool Back()
    {
        Exit();
        return true;
    }
}
