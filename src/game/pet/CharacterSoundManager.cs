/*
 * Plays sounds and particle effects by their index, one method for each list so that a clip event
 * can name it. All sounds meet in Play, which drops them while the cat is hushed. Particles are
 * stopped in two steps, first the emitters and then, after a short wait, their nodes, and a new
 * effect calls off that wait. CharacterClass.PlayAnim silences the sources before each cross-fade,
 * so a sound belongs to the state that began it.
 */
namespace Miso.Game;

/// <summary>Plays the sounds and particles that the cat's clips ask for by number.</summary>
public sealed class CharacterSoundManager : Behaviour
{
    const float EffectVolume = 0.3f, ParticlesLinger = 0.5f;

    /// <summary>
    /// Each sound draws its pitch between these two; left at 1 and 1, it plays unaltered.
    /// </summary>
    public float MinPitch { get; init; } = 1;
    public float MaxPitch { get; init; } = 1;
    public required IReadOnlyList<SoundSource> AudioSrc { get; init; }
    public required SoundSciptable FxsS { get; init; }
    public required SoundSciptable Normals { get; init; }
    public required SoundSciptable Kitchens { get; init; }
    public required SoundSciptable Wcs { get; init; }
    public required SoundSciptable Toilets { get; init; }
    public required SoundSciptable Bathrooms { get; init; }
    public required SoundSciptable Bedrooms { get; init; }
    public required SoundSciptable ClothRooms { get; init; }
    public required SoundSciptable Birthdays { get; init; }
    public required SoundSciptable Punchess { get; init; }
    public required SoundSciptable PunchRoom { get; init; }
    public required IReadOnlyList<Node> ParticlesList { get; init; }

    /// <summary>Behind a panel, a shop or the decoration mode the cat keeps quiet. Its own party counts as a panel, but is meant to be heard.</summary>
    static bool Hushed => !PrefsSave.Fx || CoinManager.InShop
        || (UIManager.UiCurrent is StateUI.InUI or StateUI.Arrang && CharacterClass.CountAnimator != CatSet.Birthday);

    /// <summary>
    /// The one list played below full volume.
    /// </summary>
    public void PlayFX(int n) => Play(FxsS, n, EffectVolume);
    public void PlayNormal(int n) => Play(Normals, n);
    public void PlayKitchen(int n) => Play(Kitchens, n);
    public void PlayWC(int n) => Play(Wcs, n);
    public void PlayToilet(int n) => Play(Toilets, n);
    public void PlayBathroom(int n) => Play(Bathrooms, n);
    public void PlayBedroom(int n) => Play(Bedrooms, n);
    public void PlayClothRoom(int n) => Play(ClothRooms, n);
    public void PlayBirthday(int n) => Play(Birthdays, n);
    public void PlayPunch(int n) => Play(Punchess, n);
    public void PlayPunchRoom(int n) => Play(PunchRoom, n);

    public void StopSound() => StopAllAudio();

    public void StopAllAudio()
    {
        foreach (var source in AudioSrc) source.Stop();
    }

    public void AudioSourcesED(bool enabled)
    {
        foreach (var source in AudioSrc) source.Enabled = enabled;
    }

    public void PlayParticle(int n)
    {
        // Without this, a hide still pending would switch off the new effect: stopped at 0 s and
        // played at 0.3 s, it would vanish at 0.5 s.
        CancelCalls(HideParticles);
        ParticlesList[n].Show();
        foreach (var particles in ParticlesList[n].Beneath<Particles>()) particles.Play();
    }

    public void StopAllParticles()
    {
        // Only effects on show need stopping. Their nodes stay for the linger so that particles
        // already out are not cut off at once.
        foreach (var particles in ParticlesList.Where(effect => effect.Active).SelectMany(effect => effect.Beneath<Particles>())) particles.Stop();
        // Starts the wait afresh, so that stops at 0 s and 0.3 s lead to one hide at 0.8 s.
        CancelCalls(HideParticles);
        // Counted in real time, since the cat's throws change the time scale.
        AfterReal(ParticlesLinger, HideParticles);
    }

    public void EDLovePotion(int on) => MainManager.instance.RoomMng.EDListLovePotion(on != 0);

    // Clips may carry these; listening is the recorder's business.
    public void TryListen() { }

    public void StopListen() { }

    /// <summary>
    /// Passed by name to both AfterReal and CancelCalls, which is how a pending call is found; a
    /// lambda in one place would not match.
    /// </summary>
    void HideParticles() => ParticlesList.SetActive(false);

    void Play(SoundSciptable list, int n, float volume = 1)
    {
        // A number with no clip is passed over in silence. Hushing is checked only here, at the
        // start, so a sound already playing goes on when a panel opens unless something stops it.
        if (list.Clip(n) is { } clip && !Hushed) AudioSrc.FirstIdle().Play(clip, volume, Rng.Range(MinPitch, MaxPitch));
    }
}
