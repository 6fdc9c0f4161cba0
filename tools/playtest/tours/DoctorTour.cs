/*
 * Treats five injuries under the scanner, each in a game of its own, and then a bad tooth at the
 * dentist. Scanner shares one course among the injuries, and Dentist works through brush, drill
 * and filling in that order.
 */
namespace Miso.Playtest;

/// <summary>The waiting room, each injury under the scanner with its remedy, and the dentist.</summary>
sealed class DoctorTour : Tour
{
    public override void Walk(Guide guide)
    {
        foreach (int injury in (int[])[1, 3, 4, Injuries.Ointment, Injuries.Pill]) Scanner(guide, injury);
        Dentist(guide);
    }

    static void Scanner(Guide guide, int injury)
    {
        using var game = Play.AtTheDoctor(injury);
        // Only injury 1 shows the waiting room, the bare scanner and the healed cat, so those
        // pictures are taken once.
        if (injury == 1)
        {
            guide.Shot(game.Wait(1.5f), "waiting-room");
            guide.Place(game.WaitFor("Scanner").Wait(1.5f), "scanner");
            guide.Shot(game.Down("Scanner").Move(new(0, 110), 0.5f).Frames(2), "skull");
            // The scanner is let go first, so that Scan starts with no finger down.
            game.Up().Wait(2);
        }
        guide.Shot(game.Scan(), $"injury{injury}-found");
        guide.Shot(game.ApplyRemedy().Wait(3), $"injury{injury}-treated");
        if (injury != 1) return;
        guide.Shot(game.CollectReward().Wait(1.3f), "healed");
    }

    static void Dentist(Guide guide)
    {
        using var game = Play.AtTheDoctor(Injuries.BadTooth);
        guide.Shot(game.Wait(1.5f), "toothache");
        guide.Place(game.WaitFor("Brush").Wait(1), "dentist");
        guide.Shot(game.Down("Brush").AimAt(TeethsManager.instance.Leafs[0]).Wait(0.5f), "teeth-brushing");
        guide.Shot(game.Up().Wait(1).BrushTeeth().WorkOnTooth("Drill", 1), "teeth-drilling");
        // The drill is given 2.2 seconds before the finger lifts and the filling is picked up.
        guide.Shot(game.Wait(2.2f).Up().Wait(1).WorkOnTooth("Fill", 1), "teeth-filling");
        guide.Shot(game.Wait(3.4f).Up(), "teeth-filled");
        guide.Shot(game.CollectReward().Wait(1), "teeth-shown-off");
    }
}
