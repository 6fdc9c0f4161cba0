/*
 * Tests the cat's troubles in a fixed order and returns at the first that holds, so the order of
 * the tests is the priority. When none holds, it falls back to a normal idle. The result carries
 * its cloud as a deferred call: nothing appears until Think is run with a CloudsManager.
 */
namespace Miso.Game;

/// <summary>What the waking cat does when left alone, and what it thinks of meanwhile.</summary>
public readonly record struct Idle(AnimState Family, string State, float Transition, Action<CloudsManager>? Think)
{
    const float Brisk = 0.05f, Slow = 0.1f;

    /// <summary>The most pressing matter decides.</summary>
    public static Idle Choose()
    {
        if (PrefsSave.IsInjury > Injuries.None) return new(AnimState.Injury, $"Injury{PrefsSave.IsInjury}", Brisk, Of(NeedCloud.Injury));
        // Null means no cloud. Injury is tested first, so it wins even in the gym.
        if (ValueManager.GymEnabled) return new(AnimState.Normal, "Normal_Iddle", Brisk, null);
        if (Needs.IsLow(Needs.Toilet)) return new(AnimState.Wc, "WcStart", Brisk, Of(NeedCloud.Toilet));
        // Read before the food test because a hungry, tired cat still thinks of food, but in the
        // sleepy kitchen state.
        bool tired = Needs.IsLow(Needs.Energy);
        if (Needs.IsLow(Needs.Food)) return new(AnimState.Kitchen, tired ? "SleepyKitchenIddle" : "Kitchen_Iddle", Brisk, Of(NeedCloud.Food));
        if (tired) return new(AnimState.Bedroom, "Bedroom_Iddle", Slow, Of(NeedCloud.Sleep));
        if (Needs.IsLow(Needs.Happiness)) return new(AnimState.Sad, "Sad_Iddle", Slow, clouds => clouds.CreateCloudHappy());
        if (Needs.IsLow(Needs.Activity)) return new(AnimState.Gym, Rng.Chance(0.5f) ? "Cloud_Idle" : "Gym_Iddle", Slow, clouds => clouds.CreateCloudMap());
        if (ValueManager.IsDirty) return new(AnimState.Dirty, "DirtyIddle", Brisk, Of(NeedCloud.Dirt));
        bool inBed = RoomManager.LastRoom == Rooms.Bedroom && RoomManager.InsideBedroom;
        return new(AnimState.Normal, inBed ? "Normal_Bedroom" : "Normal_Iddle", Brisk, clouds => clouds.CreateCloudOther());
    }

    static Action<CloudsManager> Of(int cloud) => clouds => clouds.CreateCloud(cloud);
}
