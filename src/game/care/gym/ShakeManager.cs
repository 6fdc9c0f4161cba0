namespace Miso.Game;

/// <summary>The shake bar. The cat's clip mixes and drinks the shake, and its events move the ingredients, start the refill and end the scene.</summary>
public sealed class ShakeManager() : Exercise<ShakeManager>(GymExercise.Shake, Placement.ShakeBar, "Gym_Shake_Iddle")
{
    const float RefillPerSecond = 60;

    public static bool CanAddEnergy { get; set; }

    /// <summary>The ingredients on the counter.</summary>
    public IReadOnlyList<Node> FakeItems { get; set; } = null!;

    /// <summary>Moves an ingredient from the counter to the paws, or back; <see cref="ManipulationTool.Every"/> puts all of them back.</summary>
    public void EDFakeItems(int i)
    {
        Props.EDElementShake(i, false);
        if (i == ManipulationTool.Every) FakeItems.SetActive(true);
        else FakeItems[i].Active = !FakeItems[i].Active;
    }

    protected override void Open()
    {
        CanAddEnergy = false;
        MainManager.instance.RoomMng.DisableRooms();
        EDFakeItems(ManipulationTool.Every);
    }

    protected override void Close()
    {
        EDFakeItems(ManipulationTool.Every);
        Store.Set(GymManager.RefilledKey, 1);
        Store.Save();
        Hall.GoToShake(0);
    }

    protected override void Update()
    {
        if (!CanAddEnergy) return;
        GymManager.GymSliderValue += RefillPerSecond * Time.Delta;
        Hall.SetSliderGym();
        CanAddEnergy = GymManager.GymSliderValue < GymManager.FullEnergy;
    }
}
