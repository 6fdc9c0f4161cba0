/*
 * Makes the small interface pieces that the clinic's scenes put on their canvases: the exit
 * button, a medic's line of advice, a wrapper that pops its content up, and a pulsing ring. Scenes
 * hand in delegates for leaving and for choosing text, so their state stays with them.
 */
namespace Miso.Game;

/// <summary>What the clinic's three screens share.</summary>
static class ClinicParts
{
    const float TopRow = 352;

    static readonly Picture DoctorFace = Art.Picture("clinic-tools#doctor"), DentistFace = Art.Picture("clinic-tools#dentist");

    public static Node ExitButton(Action exit) => Kit.CloseButton().Calls(exit).At(226, TopRow);

    public static Node DoctorSays(Func<string> choose) => Speech(DoctorFace, choose);

    public static Node DentistSays(Func<string> choose) => Speech(DentistFace, choose);

    /// <summary>Springs up from nothing each time it is shown.</summary>
    public static Node PoppingUp(Node looks) => new("Popping",
        new Animator(new Clip("Pop").Key(0, Pose.Scale(looks.Name, 0)).Key(0.35f, Pose.Rest, Ease.OutBack)), looks);

    /// <summary>A pulsing ring that says "here".</summary>
    public static Node Marker(Colour colour, float size) => new Node("Marker", new Image(Specks.Ring) { Tint = colour }).Sized(size, size).Pulsing(0.16f, 0.7f);

    static Node Speech(Picture speaker, Func<string> choose)
    {
        // The text key is chosen once here, while the scene is still being built, so whatever the
        // delegate reads must exist before the advice is made.
        var text = Kit.Text(choose(), 22, 300).At(40, 0);
        return new Node("Advice", new Advice { Choose = choose, Text = text.Get<tx_LOC>() },
            Kit.Card(420, 76, radius: 34), Image.Of(speaker, 92).At(-166, 6).Swaying(4), text).At(-38, TopRow);
    }
}
