namespace Miso.Game;

/// <summary>The family of the idle that the cat last chose.</summary>
public enum AnimState { none, Normal, Sad, Kitchen, Wc, Dirty, Bedroom, Gym, Injury }
