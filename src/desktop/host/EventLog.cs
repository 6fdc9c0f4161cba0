using System.Globalization;
using System.Text;

namespace Miso.Desktop;

/// <summary>Analytics and advert requests, a line each, in a local file. A full file becomes the one older file, so the two stay bounded.</summary>
public sealed class EventLog(string? folder) : IDisposable
{
    public const string FileName = "events.log";
    public const string OlderFileName = "events.old.log";
    public const int MaxFileBytes = 256 * 1024;
    const int MaxTextLength = 200;

    FileStream? file;
    bool givenUp = folder is null;

    public void Write(DateTime time, string method, string text)
    {
        var shortText = text[..Math.Min(text.Length, MaxTextLength)].ReplaceLineEndings(" ");
        var line = Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{time:s} {method} {shortText}\n"));
        Attempt(() => FileWithRoomFor(line.Length).Write(line));
    }

    public void Dispose() => Attempt(Close);

    FileStream FileWithRoomFor(int bytes)
    {
        var path = Path.Combine(folder!, FileName);
        file ??= Open(path);
        if (file.Position + bytes <= MaxFileBytes) return file;

        Close();
        File.Move(path, Path.Combine(folder!, OlderFileName), overwrite: true);
        return file = Open(path);
    }

    FileStream Open(string path)
    {
        Directory.CreateDirectory(folder!);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    void Close()
    {
        file?.Dispose();
        file = null;
    }

    void Attempt(Action work)
    {
        if (givenUp) return;
        try
        {
            work();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The store tells the player about a full disk; the log is not worth a second notice.
            givenUp = true;
            Close();
        }
    }
}
