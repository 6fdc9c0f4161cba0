namespace Miso.Game;

/// <summary>Keeps its node's camera on the stack of <see cref="CameraPriorityControl"/> while it is enabled.</summary>
public sealed class CameraPrioritySet : Behaviour
{
    public Camera cam => Node.Get<Camera>();

    protected override void OnEnable() => CameraPriorityControl.Live?.Add(cam);

    protected override void OnDisable() => CameraPriorityControl.Live?.Remove(cam);
}
