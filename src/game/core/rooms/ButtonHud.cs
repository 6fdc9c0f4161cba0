namespace Miso.Game;

/// <summary>One of the room buttons along the bottom of the screen.</summary>
public sealed record ButtonHud(Button Bttn, Animator Anim, Node Warning)
{
    public void EDBttn(bool current)
    {
        Bttn.Interactable = !current;
        if (Anim.Node.Shown) Anim.CrossFade(current ? "Clicked" : "None", 0.5f);
    }

    public void EDWarn(bool shown) => Warning.Active = shown;
}
