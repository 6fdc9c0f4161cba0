/*
 * Turns each gesture into lines of script text, which all pass through Do: it records the line,
 * calls the hook before, runs it and calls the hook after. Taps and drags are built from the
 * smaller commands, so a replay of Script repeats them step by step. If the game has closed, Do
 * first sends itself a start, which is recorded too.
 */
using System.Globalization;

namespace Miso.Playtest;

/// <summary>Plays only through script commands and keeps them, so that whatever goes wrong can be played again.</summary>
sealed class Hands(Play game, Action<string> afterEachCommand, Action<string>? beforeEachCommand = null)
{
    readonly ScriptRunner runner = new(game);

    public List<string> Script { get; } = [];

    public void Do(FormattableString command)
    {
        // Invariant formatting keeps the decimal point a dot whatever the machine's locale, as in
        // "wait 0.5".
        string line = command.ToString(CultureInfo.InvariantCulture);

        // The quit panel's button may have closed the game in the middle of a gesture.
        if (!game.IsRunning && !line.StartsWith("set") && !line.StartsWith("damage") && !line.StartsWith("disk") && !line.StartsWith("away") && line != "start") Do($"start");
        // Recorded before it runs, so a command that throws is still the script's last line.
        Script.Add(line);
        beforeEachCommand?.Invoke(line);
        runner.Do(line);
        afterEachCommand(line);
    }

    public void Wait(float seconds) => Do($"wait {seconds:0.##}");

    public void Tap(Vector2 point) => Do($"tap {Place(point)}");

    public void Tap(Control control, List<Control> among)
    {
        // A name stands for the first control that bears it; a later namesake is tapped by its
        // point.
        if (among.Find(other => other.Name == control.Name) == control) Do($"tap {control.Name}");
        else Tap(control.Point);
    }

    public void Down(Vector2 point) => Do($"down {Place(point)}");

    public void Move(Vector2 to, float seconds) => Do($"move {Place(to)} {seconds:0.##}");

    /// <summary>Presses, lingers, moves, rests and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float linger, float seconds, float rest)
    {
        Down(from);
        if (linger > 0) Wait(linger);
        Move(to, seconds);
        if (rest > 0) Wait(rest);
        Do($"up");
    }

    public void Follow(IHint finger)
    {
        var (gesture, from, to) = (finger.Gesture, finger.From, finger.To);
        if (gesture == Gesture.Tap) Tap(from);
        else if (gesture == Gesture.Hold) Drag(from, from, 2, 0, 0);
        else if (gesture == Gesture.Drag) Drag(from, to, 0, 1, 0.2f);
        else Drag(from, to, 0, 0.2f, 0);
    }

    static string Place(Vector2 point) => FormattableString.Invariant($"{Layout.ToTopLeft(point).X:0} {Layout.ToTopLeft(point).Y:0}");
}
