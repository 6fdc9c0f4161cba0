namespace Miso.Playtest;

/// <summary>The steps of a visit to the doctor or the dentist.</summary>
public static class DoctorPlay
{
    const string DoctorButton = "GoToDoctorChoice(true)";

    /// <summary>How far above the pointer the tip of a dentist's tool is.</summary>
    static readonly Vector2 Tip = new(0, 90);

    extension(Play game)
    {
        /// <summary>A cat with that injury, just arrived in the waiting room.</summary>
        public static Play AtTheDoctor(int injury) => Play.AtHome(store: store => store.Set("IsInjury", injury)).Tap(DoctorButton).Frames(3);

        public Vector2 SoreSpot => DrScenerManager.instance.InjuryPoint.XY;

        public Play Scan() => game.WaitFor("Scanner").Drag("Scanner", game.SoreSpot).Wait(0.5f);

        /// <summary>Takes the remedy to the cat, up to the start of the clock.</summary>
        public Play ApplyRemedy() => (DrScenerManager.Remedy switch
        {
            Remedy.Bend => game.Drag("Bandage", game.SoreSpot),
            Remedy.Mell => game.Drag("Ointment", game.SoreSpot),
            _ => game.Drag("Pill", DrScenerManager.instance.ColliderLip.XY),
        }).Until(() => DrScenerManager.instance.Clock.Active, 4);

        /// <summary>Moves the dentist's tool that is held so that its tip is on the node.</summary>
        public Play AimAt(Node flaw) => game.Move(game.ScreenPointOf(flaw) - Tip, 0.2f).Wait(0.1f);

        public Play BrushTeeth()
        {
            game.WaitFor("Brush").Down("Brush");
            foreach (var leftover in TeethsManager.instance.Leafs) game.AimAt(leftover);
            return game.Up().Wait(1.1f);
        }

        /// <summary>Holds a tool on the bad tooth for so long, and does not let go.</summary>
        public Play WorkOnTooth(string tool, float seconds) => game.Down(tool).AimAt(TeethsManager.instance.Caries[TeethsManager.Which]).Wait(seconds);
    }
}
