/*
 * Forwards each read to Engine.Current, so the answer follows whichever engine last made itself
 * current, and a service kept in a field may belong to another engine. Reading any of them before
 * an engine exists throws InvalidOperationException.
 */
namespace Miso.Platform;

/// <summary>The running engine's services, in reach of all game code by their bare names.</summary>
public static class Services
{
    public static GameTime Time => Engine.Current.Time;
    public static InputState Input => Engine.Current.Input;
    public static SceneSet Scenes => Engine.Current.Scenes;
    public static TweenSet Tweens => Engine.Current.Tweens;
    public static Mixer Audio => Engine.Current.Audio;
    public static PhysicsWorld Physics => Engine.Current.Physics;
    public static SettingsStore Store => Engine.Current.Devices.Store;
    public static IHost Host => Engine.Current.Devices.Host;
    public static Dice Rng => Engine.Current.Rng;
    public static Journal Log => Engine.Current.Log;
    public static Application App => Engine.Current.App;
}
