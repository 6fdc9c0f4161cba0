/*
 * While MouseDown holds, a contact call pairs the tool with the tag of the node it touches, and a
 * pair without a case does nothing. Brushing hides its node in one call, while drilling and
 * filling fade theirs a little per call and end in Tool.Finish.
 */
namespace Miso.Game;

/// <summary>The tip of a dentist's tool. It works only in the player's hand, not on its way back to the tray.</summary>
public sealed class TriggerTeeth : Behaviour, IContactStay, IContactExit
{
    public const string Leftover = "Finish", BadSpot = "Respawn", Hole = "Player";

    const float DrillSeconds = 3, FillSeconds = 4, FullBar = 0.66f;

    DragTeethTool Tool => field ??= Node.Parent!.Get<DragTeethTool>();

    static TeethsManager Dentist => TeethsManager.instance;

    public void OnContactStay(Collider other)
    {
        if (!Tool.MouseDown) return;
        switch (Tool.what, other.Node.Tag)
        {
            case (DentalTool.Brush, Leftover):
                Sweep(other.Node);
                break;
            case (DentalTool.Drill, BadSpot):
                WearAway(other.Node, DrillSeconds);
                break;
            case (DentalTool.Fill, Hole):
                Dentist.PlaySound((int)DentalTool.Fill);
                WearAway(other.Node, FillSeconds);
                break;
        }
    }

    /// <summary>
    /// MouseDown is not checked here, so the filling sound also stops when the tool leaves the hole
    /// after being let go.
    /// </summary>
    public void OnContactExit(Collider other)
    {
        if (Tool.what == DentalTool.Fill && other.Node.Tag == Hole) Dentist.PlaySound(TeethsManager.Silence);
    }

    static void Sweep(Node leftover)
    {
        leftover.Hide();
        Effects.Burst(Effects.Sparkles, leftover.Parent!, leftover.Position, 0.6f);
        SoundManager.instance.PlayUI(UiSound.Bubble);
    }

    /// <summary>
    /// Progress is kept in the node's own opacity, so broken contact resumes where it stopped: from
    /// 1, drilling takes 3 seconds of contact in all.
    /// </summary>
    void WearAway(Node flaw, float seconds)
    {
        Dentist.ControlSlider(FullBar);
        Dentist.Advance();
        flaw.Opacity = Maths.MoveTowards(flaw.Opacity, 0, Time.Delta / seconds);
        if (flaw.Opacity > 0) return;
        Effects.Burst(Effects.Sparkles, flaw.Parent!, flaw.Position);
        Tool.Finish();
    }
}
