/*
 * Keeps cameras in the order they were added and, after each change, goes through the whole list
 * again, so a camera may leave from the middle without disturbing the one on top.
 */
namespace Miso.Game;

/// <summary>A stack of cameras of which only the newest films.</summary>
public sealed class CameraPriorityControl : Singleton<CameraPriorityControl>
{
    public List<Camera> Cameras { get; } = [];

    public void Add(Camera camera)
    {
        Cameras.Add(camera);
        EnableNewest();
    }

    public void Remove(Camera camera)
    {
        if (!Cameras.Remove(camera)) Log.Warn("Cannot Remove is not exist");
        EnableNewest();
    }

    void EnableNewest()
    {
        for (int i = 0; i < Cameras.Count; i++)
        {
            if (Cameras[i].Alive) Cameras[i].Enabled = i == Cameras.Count - 1;
            else Log.Warn($"NULL CAMERA{i}");
        }
    }
}
