using SkiaSharp;

namespace Miso.Playtest;

/// <summary>The real window and renderer, for taking pictures of scripted play and timing it.</summary>
public sealed class Screen : IDisposable
{
    readonly Window window;
    readonly Renderer renderer;
    readonly Frame frame = new();

    /// <summary>Once a screen is open, the games played here keep their memory as the real program's does.</summary>
    public static bool Opened { get; private set; }

    public Screen(float scale = 1, int trianglesPerHandOver = Renderer.TrianglesPerHandOver, bool packSmallPictures = true)
    {
        Opened = true;
        VirtualScreen.StartIfNeeded();
        MisoGame.WarmUp();
        window = new Window(scale);
        renderer = new Renderer(window.Gl, trianglesPerHandOver, packSmallPictures);
    }

    public int Triangles => renderer.Triangles;

    public static void Save(SKBitmap picture, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var output = File.Create(file);
        using var pixels = picture.PeekPixels();
        pixels.Encode(output, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3));
    }

    public void Show(Play game)
    {
        game.Run.Draw(frame);
        window.Show(renderer, frame);
    }

    /// <summary>The picture that the window shows now, drawn once more off screen, where it can be read back.</summary>
    public SKBitmap Capture(Play game)
    {
        Show(game);
        game.Frames(0);
        var box = window.Box;
        renderer.Draw(frame, box.Width, box.Height);
        return renderer.Capture();
    }

    public void Shoot(Play game, string file)
    {
        using var picture = Capture(game);
        Save(picture, file);
    }

    public void Dispose() => window.Dispose();
}
