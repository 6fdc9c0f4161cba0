namespace Miso.Game;

/// <summary>Something that <see cref="ControlHlsRooms"/> can highlight; it starts unlit.</summary>
public sealed class ControllerHL : Behaviour
{
    public Action? CallGo { get; set; }
    public Action? CallDisable { get; set; }

    public void Call(bool lit) => (lit ? CallGo : CallDisable)?.Invoke();

    protected override void Start() => Call(false);
}
