using System.Text;

namespace Miso.Desktop;

/// <summary>
/// A log that keeps what it is told until it is let through, so that a game put together before its window opens says nothing when the
/// window then cannot open, and the only line is the one that says why.
/// </summary>
public sealed class HeldLog(TextWriter output) : TextWriter
{
    readonly Lock gate = new();
    readonly StringBuilder held = new();
    bool through;

    public override Encoding Encoding => output.Encoding;

    /// <summary>Writes what was held, and from now on whatever comes.</summary>
    public void LetThrough()
    {
        lock (gate)
        {
            through = true;
            output.Write(held.ToString());
            output.Flush();
            held.Clear();
        }
    }

    public override void Write(char value) => Write(value.ToString());

    public override void Write(char[] buffer, int index, int count) => Write(new string(buffer, index, count));

    public override void Write(string? value)
    {
        lock (gate)
        {
            if (through) output.Write(value);
            else held.Append(value);
        }
    }

    public override void Flush()
    {
        lock (gate)
            if (through) output.Flush();
    }
}
