namespace Miso.Game;

/// <summary>The one door through which the cat is animated and moved.</summary>
public abstract class CharacterClass : Behaviour
{
    public static AnimState CurrentAnimState { get; set; }

    /// <summary>The <see cref="CatSet"/> in use.</summary>
    public static int CountAnimator { get; private set; }

    public required Animator Anim { get; init; }
    public required CharacterPrefs CharPrefs { get; init; }
    public required CharacterSoundManager CharSound { get; init; }

    /// <summary>Cross-fades over the share <paramref name="i"/> of the present state, or a tenth of that when faster. It never restarts a state.</summary>
    public void PlayAnim(string name, float i, int layer = 0, int Faster = 0)
    {
        if (Anim.StateOf(layer) == name) return;
        CharSound.StopAllAudio();
        Anim.CrossFade(name, Faster >= 1 ? i / 10 : i, layer);
    }

    public void MoveChar(int placement)
    {
        var pref = CharPrefs.Prefs[placement];
        (Node.Position, Node.Euler, Node.Scale) = (pref.Pos, pref.Rot, pref.Scal);
    }

    public void SetAnimator(int set)
    {
        Anim.Set = CharPrefs.ListOfAnimators[set].Value;
        MainManager.instance.CharMng.EDAssets(CharacterManager.NoProp);
        CountAnimator = set;
    }
}
