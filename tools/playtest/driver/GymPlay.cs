namespace Miso.Playtest;

/// <summary>Ways into the gym, and playing its exercises as a careful player would.</summary>
public static class GymPlay
{
    /// <summary>From anywhere in the home, by the destination panel.</summary>
    public static Play GoToGym(this Play game) => game.Tap("GoToRoom(4)").Wait(0.6f).Tap("Gym").Wait(0.5f);

    /// <summary>Taps once in each turn of the rope until the condition holds.</summary>
    public static Play Skip(this Play game, Func<bool> until)
    {
        while (!until()) game.Until(() => !JumpManager.instance.IsClicked).Tap("CallAnim").Frames(1);
        return game;
    }

    /// <summary>Lifts the cat by its head, carries it by that many pixels and lets it drop.</summary>
    public static Play DropCat(this Play game, float right, float up = 200) =>
        game.Down("Head").Wait(0.6f).Move(game.Pointer + new Vector2(right, up), 0.3f).Wait(0.3f).Up();
}
