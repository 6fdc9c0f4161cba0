namespace Miso.Game;

/// <summary>Where a thought cloud leads.</summary>
public enum States { Kitchen, WC, Bathroom, Sleep, Injury, Basketball, Football, Cup, Gym, Prank, MiniGame, Stickers }
