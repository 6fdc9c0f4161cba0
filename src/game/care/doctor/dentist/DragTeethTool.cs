namespace Miso.Game;

/// <summary>One of the dentist's tools, which can be taken only in its turn. Its first child shows while it is held.</summary>
public sealed class DragTeethTool : MedicalTool
{
    public const float HeldScale = 1.8f;

    const float HomeSpeed = 5, GrowthSpeed = 20;
    const int InUse = 0, Beckoning = 1;

    public required DentalTool what { get; init; }

    /// <summary>The tool in use, and the hint.</summary>
    public required IReadOnlyList<AnimatorSet> Animators { get; init; }

    public required Animator Anim { get; init; }

    /// <summary>The filling material on the filler.</summary>
    public Node? Plomba { get; init; }

    /// <summary>False while it returns to the tray.</summary>
    public bool CanMove { get; private set; } = true;

    protected override bool CanBeCarried => CheckAvalible() && CanMove;

    bool CanScale => MouseDown && CanMove;
    static TeethsManager Dentist => TeethsManager.instance;

    public bool CheckAvalible() => TeethsManager.Due == what;

    public void CheckTutorial()
    {
        if (!CheckAvalible() || MouseDown) return;
        Anim.Set = Animators[Beckoning];
        Dentist.EDFingerTut((int)what);
    }

    /// <summary>Its work is done: it leaves the player's hand by itself.</summary>
    public void Finish()
    {
        Plomba?.Hide();
        Dentist.Complete(what);
        OnRelease();
    }

    protected override void PickedUp()
    {
        Anim.Set = Animators[InUse];
        Anim.Play("Rot");
        Node.Children[0].Show();
        Dentist.EDFingerTut(-1);
    }

    protected override void Carried()
    {
        if (what != DentalTool.Fill) Dentist.PlaySound((int)what);
    }

    protected override void PutDown()
    {
        CanMove = false;
        Anim.CrossFade("Normal", 0.2f);
        Node.Children[0].Hide();
        Dentist.PlaySound(TeethsManager.Silence);
        Dentist.CheckLeafs();
        Dentist.CheckAllTutorials();
    }

    protected override void Update()
    {
        if (!CanMove) CanMove = GlideTo(StartPos, HomeSpeed);
        Node.Scale = new(Maths.MoveTowards(Node.Scale.X, CanScale ? HeldScale : 1, GrowthSpeed * Time.Delta));
    }
}
