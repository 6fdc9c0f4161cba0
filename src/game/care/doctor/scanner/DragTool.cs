/*
 * Update picks the movement from two flags: with CanMove false the tool flies back to its case,
 * and with only CanDrag false it glides to the cat by itself. TriggerInjury reports contact
 * through Bandage, Swallow or Rub, which set isTriggered, and PutDown and Return read that to tell
 * a used remedy from an unused one.
 */
namespace Miso.Game;

/// <summary>The bandage, the ointment or the pill on its way from the case to the cat. Its first child is its highlight.</summary>
public sealed class DragTool : MedicalTool
{
    const float HomeSpeed = 5, GlideSpeed = 1, ShrinkSpeed = 0.5f, RubsAbove = 0.15f;

    public required Remedy what { get; init; }

    /// <summary>False while it returns to its case.</summary>
    public bool CanMove { get; private set; } = true;

    /// <summary>False once it glides by itself.</summary>
    public bool CanDrag { get; private set; } = true;

    public bool isTriggered { get; private set; }

    protected override bool CanBeCarried => what == DrScenerManager.Remedy && CanMove && CanDrag;

    static DrScenerManager DRScenerManager => DrScenerManager.instance;

    Node Highlight => Node.Children[0];

    public void Bandage()
    {
        (isTriggered, CanMove, DragScanner.MoveToStart) = (true, false, true);
        DRScenerManager.Bendes[DrScenerManager.WhatIsInjury - 1].Show();
        DRScenerManager.PlaySound(DrScenerManager.BandageSound);
        DRScenerManager.SpeedUpAfter();
        DRScenerManager.ToolForInjury.Hide();
    }

    public void Swallow()
    {
        (isTriggered, CanDrag) = (true, false);
        DrScenerManager.Act("Pill_End");
        DRScenerManager.PlaySound(DrScenerManager.PillSound);
        DRScenerManager.SpeedUpAfter();
    }

    /// <summary>
    /// TriggerInjury repeats this call on each contact while the ointment is rubbed in, so starting
    /// the clock is left to FinishRubbing, after 3 seconds of contact.
    /// </summary>
    public void Rub()
    {
        isTriggered = true;
        DRScenerManager.Mell.Show();
        DRScenerManager.PointOutside.Hide();
        DRScenerManager.PlaySound(DrScenerManager.OintmentSound);
        DrScenerManager.Act("Scaner_Tickled");
    }

    public void FinishRubbing()
    {
        CanMove = false;
        DRScenerManager.SpeedUpAfter();
    }

    protected override void PickedUp()
    {
        DRScenerManager.EDAllFingers(false);
        Highlight.Hide();
        SoundManager.instance.PlayUI(UiSound.Pop);
        if (what == Remedy.Mell)
        {
            DragScanner.MoveToStart = true;
            DRScenerManager.PointOutside.Show();
        }
        else if (what == Remedy.Pill)
        {
            DrScenerManager.Act("Pill_Start");
            DRScenerManager.ColliderLip.Show();
        }
    }

    protected override void PutDown()
    {
        if (isTriggered)
        {
            // Ointment let go in mid-rub now glides to the rubbed spot by itself, where contact
            // can go on counting towards FinishRubbing.
            CanDrag = false;
            return;
        }
        CanMove = false;
        DRScenerManager.EDAllFingers(true);
        DRScenerManager.PointOutside.Hide();
        DRScenerManager.ColliderLip.Hide();
        if (what == Remedy.Pill) DrScenerManager.Act("Scaner_Iddle");
    }

    protected override void Update()
    {
        // CanMove is tested first because rubbed ointment can have both flags false, and must then
        // go home rather than keep gliding.
        if (!CanMove) Return();
        else if (!CanDrag && what == Remedy.Mell) GlideTo(DRScenerManager.Mell.WorldPosition + new Vector3(0, RubsAbove * Unit, 0), GlideSpeed);
        else if (!CanDrag) VanishIntoMouth();
    }

    void Return()
    {
        if (!GlideTo(StartPos, HomeSpeed)) return;
        // A used remedy is not made ready again, while an unused one gets CanMove and its
        // highlight back.
        if (isTriggered)
        {
            DRScenerManager.ToolForInjury.Hide();
            return;
        }
        CanMove = true;
        Highlight.Show();
    }

    void VanishIntoMouth()
    {
        GlideTo(DRScenerManager.ColliderLip.WorldPosition, GlideSpeed);
        // From a scale of 1 this takes two seconds, and the scanner is called home only once the
        // pill has shrunk to nothing.
        Node.Scale = new(Maths.MoveTowards(Node.Scale.X, 0, ShrinkSpeed * Time.Delta));
        if (Node.Scale.X > 0) return;
        DragScanner.MoveToStart = true;
        DRScenerManager.ToolForInjury.Hide();
    }
}
