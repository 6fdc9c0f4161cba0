/*
 * Runs the clock at four times its pace once SkipBttn is pressed, and sets it back to 1 on
 * disabling.
 */
namespace Miso.Game;

/// <summary>Lets the player hurry the birthday along.</summary>
public sealed class BirthdayManager : Behaviour
{
    const float Hurried = 4;

    public Node SkipBttn { get; set; } = null!;

    public void SpeedUp()
    {
        Time.Scale = Hurried;
        SkipBttn.Hide();
    }

    protected override void Start() => SkipBttn.Show();

    protected override void OnDisable() => Time.Scale = 1;
}
