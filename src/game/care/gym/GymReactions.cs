namespace Miso.Game;

/// <summary>What the cat does during an exercise when it is left alone or poked, in place of what it does at home.</summary>
public static class GymReactions
{
    static CharacterManager Cat => MainManager.instance.CharMng;

    public static void Resume()
    {
        if (ValueManager.IsInGym == GymExercise.Jump) Cat.PlayAnim(JumpManager.StartState, 0);
        else if (ValueManager.IsInGym == GymExercise.Weight) Cat.PlayAnim(WeightManager.StartState, 0);
        else if (ValueManager.IsInGym == GymExercise.Run) RunManager.instance.Resume();
    }

    public static void Poke(string part)
    {
        // A reaction would replace the landing, whose event is what brings a thrown cat back.
        if (DragAndDrop.IsDragedNow) return;
        if (ValueManager.IsInGym == GymExercise.Weight) WeightManager.instance.Poke($"{part}0");
        else if (ValueManager.IsInGym == GymExercise.Run && part == PunchControl.LegL && RunManager.IsOnTape) Cat.PlayAnim("Gym_Run_Hit_in_Leg_Fall", 0.01f);
    }
}
