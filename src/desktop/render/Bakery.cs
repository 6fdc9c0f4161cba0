using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Miso.Desktop;

/// <summary>Bakes the meshes and pictures that a frame needs for the first time, side by side on all cores, and keeps them within a bound.</summary>
sealed unsafe class Bakery(GL gl, Action<Pass, int, int> drawPortrait, bool packSmallPictures)
{
    /// <summary>
    /// Enough for the home, its panels and a game at once, so that a trip there and back bakes little again; the caches live in the process's
    /// own memory on a software driver.
    /// </summary>
    const long TextureBudget = 48 << 20, MeshBudget = 32 << 20;

    /// <summary>What the driver spends on a texture however small it is.</summary>
    const int TextureOverhead = 16 << 10;

    readonly HashSet<Mesh> wantedMeshes = [];
    readonly HashSet<TextureKey> wantedPictures = [];
    readonly List<TextureKey> wantedSheets = [];

    /// <summary>The sheets baked, by their place among those wanted: they are set on the pages in that order, so that a frame's picture is the
    /// same however the bakers finished.</summary>
    readonly SortedList<int, (TextureKey Key, SKBitmap Picture)> bakedSheets = [];
    readonly Dictionary<TextureKey, Pass> wantedPortraits = [];
    readonly ConcurrentQueue<Action> uploads = [];
    readonly SemaphoreSlim ready = new(0);
    WaitCallback? bakeOnWorkers;
    Exception? bakeFailure;

    public BoundedCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => mesh.Free());
    public BoundedCache<TextureKey, uint> Textures { get; } = new(gl.DeleteTexture);

    /// <summary>The small pictures of quads.</summary>
    public Atlas Sheets { get; } = new(gl);

    /// <summary>Window pixels to one of the layout.</summary>
    public float Scale { get; set; } = 1;

    public TextureKey KeyOf(Picture onMesh) => TextureKey.Of(onMesh, onMesh.Size * Scale);

    /// <summary>The texture of a quad's picture, and the part of it that the picture fills.</summary>
    public Atlas.Spot SpotOf(in Quad quad, bool inWorld)
    {
        var key = TextureKey.Of(quad, inWorld, Scale);
        return Sheets.TryFind(key, out var spot) ? spot : new(Textures[key], new(0, 0, 1, 1));
    }

    /// <summary>For pictures on their own; the atlas's pages count against it too.</summary>
    long Budget => (long)(TextureBudget * MathF.Max(1, Scale * Scale)) - Sheets.Bytes;

    public void Prepare(Frame frame)
    {
        for (int i = 0; i < frame.Count; i++) Want(frame[i]);
        if (wantedMeshes.Count + wantedPictures.Count + wantedSheets.Count + wantedPortraits.Count == 0) return;
        long coming = 0;
        foreach (var key in wantedPictures) coming += Bytes(key);
        foreach (var key in wantedPortraits.Keys) coming += Bytes(key);
        if (Textures.MakeRoom(coming, Budget)) NativeHeap.GiveBack();
        BakeWanted();
    }

    public void EndFrame()
    {
        Sheets.EndFrame();
        bool freed = Textures.EndFrame(Budget);
        if (Meshes.EndFrame(MeshBudget) || freed) NativeHeap.GiveBack();
    }

    static long Bytes(TextureKey key) => key.Width * key.Height * (key.Mipmapped ? 6L : 4L) + TextureOverhead;

    void Want(Pass pass)
    {
        foreach (var quad in pass.Quads) WantSheet(TextureKey.Of(quad, pass.IsWorld, Scale));
        foreach (var solid in pass.Solids)
        {
            if (!Meshes.Touch(solid.Mesh)) wantedMeshes.Add(solid.Mesh);
            foreach (var (_, picture) in solid.Material.Pictures) Want(KeyOf(picture));
        }
    }

    /// <summary>A quad's picture, which goes in the atlas where it is small, and is drawn on its own where it did not fit there.</summary>
    void WantSheet(TextureKey key)
    {
        if (!packSmallPictures || !Atlas.Takes(key)) Want(key);
        else if (!Sheets.Touch(key) && !Textures.Touch(key) && !wantedSheets.Contains(key)) wantedSheets.Add(key);
    }

    void Want(TextureKey key)
    {
        if (Textures.Touch(key) || wantedPortraits.ContainsKey(key)) return;
        if (key.Picture is not Portrait portrait)
        {
            wantedPictures.Add(key);
            return;
        }
        var pass = portrait.Take();
        Want(pass);
        wantedPortraits[key] = pass;
    }

    void BakeWanted()
    {
        // The drawing thread waits for the bakers rather than bakes beside them, so that what reading and painting leave behind is theirs,
        // and all that it takes from them is what to upload. It uploads each as it comes, so that a picture's pixels are freed as soon as
        // the driver holds its copy, and a place's new pictures are never all held twice at once.
        if (wantedPictures.Count + wantedSheets.Count + wantedMeshes.Count > 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(bakeOnWorkers ??= _ => BakeOnWorkers(), null);
            // A signal comes for each thing baked, after it is queued, and one more when all are: the first that finds nothing queued is the last.
            while (true)
            {
                ready.Wait();
                if (!uploads.TryDequeue(out var upload)) break;
                upload();
            }
            PlaceSheets();
            if (bakeFailure is { } failure) ExceptionDispatchInfo.Throw(failure);
        }
        foreach (var (key, pass) in wantedPortraits)
        {
            drawPortrait(pass, key.Width, key.Height);
            AddTexture(key, () =>
            {
                gl.CopyTexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, 0, 0, (uint)key.Width, (uint)key.Height, 0);
                if (key.Mipmapped) gl.GenerateMipmap(TextureTarget.Texture2D);
            });
        }
        wantedMeshes.Clear();
        wantedPictures.Clear();
        wantedSheets.Clear();
        wantedPortraits.Clear();
    }

    void BakeOnWorkers()
    {
        try
        {
            bakeFailure = null;
            Func<Action>[] jobs = [.. wantedPictures.Select(PictureJob), .. wantedSheets.Select((key, order) => SheetJob(key, order)), .. wantedMeshes.Select(MeshJob)];
            Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering), job =>
            {
                uploads.Enqueue(job());
                ready.Release();
            });
        }
        catch (Exception failure)
        {
            bakeFailure = failure;
        }
        finally
        {
            ready.Release();
        }
    }

    Func<Action> MeshJob(Mesh mesh) => Job(mesh.Bake, () => new MeshData([], []), data =>
    {
        var uploaded = new GpuMesh(gl, data);
        Meshes.Add(mesh, uploaded, uploaded.Bytes);
    });

    Func<Action> PictureJob(TextureKey key) => Job(() => Baked(key), Blank, baked =>
    {
        if (!Textures.Touch(key)) AddTexture(key, () => Upload(baked.Picture, baked.Smaller));
        baked.Picture.Dispose();
        baked.Smaller?.Dispose();
    });

    Func<Action> SheetJob(TextureKey key, int order) =>
        Job(() => Baked(key), Blank, baked => bakedSheets.Add(order, (key, baked.Picture)));

    void PlaceSheets()
    {
        foreach (var (key, picture) in bakedSheets.Values)
        {
            if (!Sheets.Place(key, picture) && !Textures.Touch(key)) AddTexture(key, () => Upload(picture, null));
            picture.Dispose();
        }
        bakedSheets.Clear();
    }

    /// <summary>What art that failed to bake is drawn as.</summary>
    static (SKBitmap Picture, MipChain? Smaller) Blank() => (((Drawing)Picture.Blank).Bake(1, 1), null);

    static (SKBitmap Picture, MipChain? Smaller) Baked(TextureKey key)
    {
        var picture = ((Drawing)key.Picture).Bake(key.Width, key.Height);
        return (picture, key.Mipmapped ? MipChain.Below(picture) : null);
    }

    /// <summary>A job bakes on a worker and returns what is left to do on the drawing thread. Art that fails is logged and left blank.</summary>
    static Func<Action> Job<T>(Func<T> bake, Func<T> blank, Action<T> upload) => () =>
    {
        try
        {
            var baked = bake();
            return () => upload(baked);
        }
        catch (Exception exception)
        {
            return () =>
            {
                Log.Fault(exception);
                upload(blank());
            };
        }
    };

    void Upload(SKBitmap picture, MipChain? smaller)
    {
        Upload(0, picture.Width, picture.Height, (void*)picture.GetPixels());
        for (int level = 0; level < (smaller?.Count ?? 0); level++)
        {
            var (width, height, pixels) = smaller![level];
            Upload(level + 1, width, height, (void*)pixels);
        }
    }

    void Upload(int level, int width, int height, void* pixels) =>
        gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    /// <summary>A texture, bound, that is smoothed and clamped at its edges, with this filter for its smaller sizes.</summary>
    public static uint NewTexture(GL gl, GLEnum smaller)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)smaller);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    void AddTexture(TextureKey key, Action fill)
    {
        uint texture = NewTexture(gl, key.Mipmapped ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        fill();
        Textures.Add(key, texture, Bytes(key));
    }
}
