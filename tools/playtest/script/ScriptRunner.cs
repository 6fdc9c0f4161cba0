/*
 * Drives a game from lines of text. Serve passes each command through Answer to Do, which picks
 * the action by the shape of the words, and writes the result as one JSON line. A command that
 * fails becomes an error reply and the loop goes on, whereas a direct caller of Do gets the
 * exception.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Miso.Playtest;

/// <summary>Reads one command a line and answers each with one line of JSON. Positions count from the top left here.</summary>
public sealed class ScriptRunner(Play game, Screen? screen = null)
{
    /// <summary>
    /// NaN and the infinities go out as strings; without this the serializer would throw on them,
    /// outside Answer's catch.
    /// </summary>
    static readonly JsonSerializerOptions Json = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    public void Serve(TextReader commands, TextWriter replies)
    {
        while (commands.ReadLine() is { } line)
        {
            // These lines get no reply, so a caller must not wait for one.
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#')) continue;
            replies.WriteLine(JsonSerializer.Serialize(Answer(line), Json));
            // A caller may wait for this reply before it sends more.
            replies.Flush();
        }
    }

    /// <summary>Does one command; only "state" has anything to tell.</summary>
    public object? Do(string line)
    {
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The line from a given word on, with its inner spaces kept: for "set text Name Big Cat",
        // Rest(3) splits into at most four pieces and gives "Big Cat". Past the end it gives an
        // empty string.
        string Rest(int after) => line.TrimStart().Split(' ', after + 1).ElementAtOrDefault(after) ?? "";

        switch (words)
        {
            case ["state"]: return StateReport.Of(game);
            case ["set", var type, var key, ..]: Set(type, key, Rest(3)); break;
            case ["damage", var key, _, ..]: game.Damage(key, Rest(2)); break;
            case ["disk", "full" or "free"]: game.FillDisk(words[1] == "full"); break;
            case ["start"]: game.Start(); break;
            case ["quit"]: game.Quit(); break;
            case ["kill"]: game.Kill(); break;
            case ["wait", var seconds]: Running().Wait(Number(seconds)); break;
            case ["away", var seconds]: game.Away(double.Parse(seconds, CultureInfo.InvariantCulture)); break;
            // Needs exactly two words after "tap", the first a number; "tap Big Button" falls
            // through to the next case as a control's name.
            case ["tap", var x, var y] when float.TryParse(x, CultureInfo.InvariantCulture, out _): game.Tap(Point(x, y)); break;
            case ["tap", _, ..]: game.Tap(Rest(1).Trim()); break;
            case ["down", var x, var y]: game.Down(Point(x, y)); break;
            case ["move", var x, var y, var seconds]: Running().Move(Point(x, y), Number(seconds)); break;
            case ["up"]: game.Up(); break;
            case ["wheel", var notches]: game.Wheel(Number(notches)); break;
            case ["back"]: game.Back(); break;
            case ["type", ..]: game.Type(Rest(1)); break;
            case ["focus", "0" or "1"]: game.Focus(words[1] == "1"); break;
            case ["mic", _, ..]: game.Microphone.Play(Rest(1)); break;
            case ["call", var method, ..]: game.Call(method, Rest(2)); break;
            case ["shot", _, ..]: (screen ?? throw new PlayException("Pictures need --pictures.")).Shoot(game, Rest(1)); break;
            default: throw new PlayException($"Unknown command: {line}");
        }
        return null;
    }

    object Answer(string line)
    {
        try
        {
            return Do(line) ?? new { ok = true };
        }
        catch (Exception failure)
        {
            return new { ok = false, error = failure.Message };
        }
    }

    Play Running() => game.IsRunning ? game : throw new PlayException("The game is not running.");

    void Set(string type, string key, string value)
    {
        if (game.IsRunning) throw new PlayException("The store can be set only while the game is not running.");
        switch (type)
        {
            case "int": game.Store.Set(key, int.Parse(value, CultureInfo.InvariantCulture)); break;
            case "float": game.Store.Set(key, Number(value)); break;
            case "text": game.Store.Set(key, value); break;
            default: throw new PlayException($"Unknown type: {type}");
        }
    }

    /// <summary>
    /// Goes the opposite way to StateReport's Place, so a position from a state reply can be sent
    /// back in a tap.
    /// </summary>
    static Vector2 Point(string x, string y) => Layout.FromTopLeft(Number(x), Number(y));

    /// <summary>
    /// "NaN" and "Infinity" parse as floats, so it is the finite check that turns them away.
    /// </summary>
    static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number)
            && float.IsFinite(number) ? number : throw new PlayException($"Not a number: {text}");
}
