namespace Miso.Platform;

/// <summary>The callbacks of a behaviour. The first four come every frame and are named for their methods.</summary>
enum Phase { FixedUpdate, Update, Animate, LateUpdate, Awake, Enable, Start, Disable, Destroy }
