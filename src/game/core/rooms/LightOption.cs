namespace Miso.Game;

/// <summary>A need light: it draws the eye to the thing in a room that the cat needs.</summary>
public sealed record LightOption(Node? ListOfParentLight, Animator ListOfLightAnimator)
{
    public void Switch(bool on)
    {
        ListOfParentLight?.Active = on;
        ListOfLightAnimator.Enabled = on;
        if (!on) ListOfLightAnimator.ToRest();
    }
}
