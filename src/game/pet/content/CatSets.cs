/*
 * Maps each CatSet number to an animator set that is built when its Lazy is first read and then
 * kept, so a set costs nothing until something asks for it.
 */
namespace Miso.Game;

/// <summary>The cat's animator sets, put together from what the features contribute. The first clip of each is its entry state.</summary>
public static class CatSets
{
    public static readonly IReadOnlyDictionary<int, Lazy<AnimatorSet>> All = new Dictionary<int, Lazy<AnimatorSet>>
    {
        [CatSet.Home] = new(Home),
        [CatSet.Wardrobe] = new(WardrobeClips.Set),
        [CatSet.Prank] = new(Gags.CatClips),
        [CatSet.Bathroom] = new(BathClips.Set),
        [CatSet.Toilet] = new(ToiletClips.Set),
        [CatSet.Birthday] = new(() => new(BirthdayScene.Party)),
        [CatSet.Gym] = new(GymClips.Set),
        [CatSet.Scanner] = new(DoctorClips.Set),
        [CatSet.Cup] = new(Cup.CupClips.Set),
    };

    /// <summary>
    /// IdleClips.All has to stay at the front: its first clip, CheckIddle, thereby becomes the
    /// entry state of the home set.
    /// </summary>
    static AnimatorSet Home() => new AnimatorSet(
    [
        .. IdleClips.All,
        .. InjuryClips.All,
        .. DoctorClips.Healed,
        .. PokeClips.All,
        .. ThrowClips.All,
        .. TalkClips.All,
        .. SleepClips.All,
        .. EatingClips.All,
        ToiletClips.Return,
    ]).Layer(0, EatingClips.Following).Layer(0, EatingClips.Gaping);
}
