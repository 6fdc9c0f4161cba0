namespace Miso.Game;

/// <summary>The home's camera: its zoom, and its place before the room on show.</summary>
public sealed class CameraControl : Behaviour
{
    const float DipDegrees = 5;

    Tween? zoom, dip;
    float? levelPitch;

    public required Camera Cam { get; init; }
    public required float Zoomed { get; init; }
    public required float Unzoomed { get; init; }

    /// <summary>Where the camera stands, seen from a room's origin.</summary>
    public required Vector3 Viewpoint { get; init; }

    public float TimeToDo { get; init; } = 1;
    public float SetValue { get; private set; }

    public void Zoom(bool i) => ZoomDirect(SetValue = i ? Zoomed : Unzoomed, TimeToDo);

    public void ZoomDirect(float value, float time)
    {
        zoom?.Cancel();
        zoom = Tween.Value(Node, Cam.FieldOfView, value, time, angle => Cam.FieldOfView = angle).Eased(Ease.OutQuad).InRealTime();
    }

    /// <summary>Looks a little lower, which lifts the floor clear of controls along the bottom of the screen.</summary>
    public void Dip(bool dipped)
    {
        levelPitch ??= Node.Euler.X;
        dip?.Cancel();
        dip = Node.TurnTo(Node.Euler with { X = levelPitch.Value - (dipped ? DipDegrees : 0) }, TimeToDo).Eased(Ease.OutQuad).InRealTime();
    }

    public void SetCameraMain(bool i) => Cam.IsMain = i;

    public void StandBefore(Room room) => Node.Position = room.RoomObj.Position + Viewpoint;

    protected override void OnDisable() => Tweens.Reset();
}
