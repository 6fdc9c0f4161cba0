namespace Miso.Game;

/// <summary>The cat's part in talking back: its listening and talking states, which only the home set has.</summary>
public static class TalkActing
{
    public const string ListenStart = "ListenStart", TalkStart = "TalkStart", TalkEnd = "TalkEnd";

    public static bool IsListening => Cat.Anim.State is ListenStart or "ListenIddle";

    public static bool IsActing => IsListening || Cat.Anim.State is TalkStart or "TalkIddle" or TalkEnd;

    static CharacterManager Cat => MainManager.instance.CharMng;

    // A throw and a fall end by the events of their clips, so cutting one short would leave the cat out of reach.
    static bool IsTumbling => PunchControl.IsDraged || PunchControl.IsFalled || !PunchControl.CanDrag;

    public static void Play(string state, float transition = 0)
    {
        if (CharacterClass.CountAnimator == CatSet.Home && !IsTumbling) Cat.PlayAnim(state, transition, 0, 0);
    }
}
