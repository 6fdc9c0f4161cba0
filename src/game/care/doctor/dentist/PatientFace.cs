namespace Miso.Game;

/// <summary>Miso's face in the dentist's chair: the eyes follow the pointer and show how each tool feels.</summary>
public sealed class PatientFace : Behaviour
{
    const float PupilReach = 13, FarAway = 300;

    public required Animator Anim { get; init; }

    /// <summary>Both pupils together, resting on their parent's origin.</summary>
    public required Node Pupils { get; init; }

    /// <summary>The open eyes, the screwed-up ones and the laughing ones.</summary>
    public required (Node Open, Node Tight, Node Laughing) Eyes { get; init; }

    protected override void Update()
    {
        bool drilled = IsHeld(DentalTool.Drill), pleased = IsHeld(DentalTool.Brush) || TeethsManager.IsFilled;
        (Eyes.Open.Active, Eyes.Tight.Active, Eyes.Laughing.Active) = (!drilled && !pleased, drilled, pleased);
        string state = drilled ? "Tremble" : pleased ? "Giggle" : "Watch";
        if (Anim.State != state) Anim.CrossFade(state, 0.1f);

        var towards = Input.Pointer - Pupils.Parent!.WorldPosition.XY();
        Pupils.XY = Vector2.Lerp(Pupils.XY, towards * PupilReach / MathF.Max(towards.Length(), FarAway), Maths.Damp(12, Time.Delta));
    }

    static bool IsHeld(DentalTool tool) => TeethsManager.instance.Tools[(int)tool].MouseDown;
}
