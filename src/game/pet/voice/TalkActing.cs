namespace Miso.Game;

/// <summary>The cat's part in talking back: its listening and talking states, which only the home set has.</summary>
public static class TalkActing
{
    public const string ListenStart = "ListenStart", TalkStart = "TalkStart", TalkEnd = "TalkEnd";

    public static bool IsListening => Cat.Anim.State is ListenStart or "ListenIddle";

    public static bool IsActing => IsListening || Cat.Anim.State is TalkStart or "TalkIddle" or TalkEnd;

    static CharacterManager Cat => MainManager.instance.CharMng;

    public static void Play(string state, float transition = 0)
    {
        if (CharacterClass.CountAnimator == CatSet.Home && !PunchControl.IsTumbling) Cat.PlayAnim(state, transition, 0, 0);
    }
}
