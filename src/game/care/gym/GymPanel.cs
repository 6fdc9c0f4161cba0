namespace Miso.Game;

/// <summary>Says that the gym energy has run out, and leads to the shake bar.</summary>
public sealed class GymPanel : BasePanel
{
    public void GoToShakeRoom()
    {
        if (Called) return;
        PlaySound(UiSound.Confirm);
        ExitPanel();
        UIManager.Release(Node);
        GymManager.instance.GoToShake(1);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        LevelBttnBool = false;
        PlayEntrySounds();
    }
}
