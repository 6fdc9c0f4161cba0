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

    static DrScenerManager Room => DrScenerManager.instance;

    Node Highlight => Node.Children[0];

    public void Bandage()
    {
        (isTriggered, CanMove, DragScanner.MoveToStart) = (true, false, true);
        Room.Bendes[DrScenerManager.WhatIsInjury - 1].Show();
        Room.PlaySound(DrScenerManager.BandageSound);
        Room.SpeedUpAfter();
        Room.ToolForInjury.Hide();
    }

    public void Swallow()
    {
        (isTriggered, CanDrag) = (true, false);
        DrScenerManager.Act("Pill_End");
        Room.PlaySound(DrScenerManager.PillSound);
        Room.SpeedUpAfter();
    }

    public void Rub()
    {
        isTriggered = true;
        Room.Mell.Show();
        Room.PointOutside.Hide();
        Room.PlaySound(DrScenerManager.OintmentSound);
        DrScenerManager.Act("Scaner_Tickled");
    }

    public void FinishRubbing()
    {
        CanMove = false;
        Room.SpeedUpAfter();
    }

    protected override void PickedUp()
    {
        Room.EDAllFingers(false);
        Highlight.Hide();
        SoundManager.instance.PlayUI(UiSound.Pop);
        if (what == Remedy.Mell)
        {
            DragScanner.MoveToStart = true;
            Room.PointOutside.Show();
        }
        else if (what == Remedy.Pill)
        {
            DrScenerManager.Act("Pill_Start");
            Room.ColliderLip.Show();
        }
    }

    protected override void PutDown()
    {
        if (isTriggered)
        {
            CanDrag = false;
            return;
        }
        CanMove = false;
        Room.EDAllFingers(true);
        Room.PointOutside.Hide();
        Room.ColliderLip.Hide();
        if (what == Remedy.Pill) DrScenerManager.Act("Scaner_Iddle");
    }

    protected override void Update()
    {
        if (!CanMove) Return();
        else if (!CanDrag && what == Remedy.Mell) GlideTo(Room.Mell.WorldPosition + new Vector3(0, RubsAbove * Unit, 0), GlideSpeed);
        else if (!CanDrag) VanishIntoMouth();
    }

    void Return()
    {
        if (!GlideTo(StartPos, HomeSpeed)) return;
        if (isTriggered)
        {
            Room.ToolForInjury.Hide();
            return;
        }
        CanMove = true;
        Highlight.Show();
    }

    void VanishIntoMouth()
    {
        GlideTo(Room.ColliderLip.WorldPosition, GlideSpeed);
        Node.Scale = new(Maths.MoveTowards(Node.Scale.X, 0, ShrinkSpeed * Time.Delta));
        if (Node.Scale.X > 0) return;
        DragScanner.MoveToStart = true;
        Room.ToolForInjury.Hide();
    }
}
