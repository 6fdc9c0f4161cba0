namespace Miso.Game;

/// <summary>The overlay panels that are made from templates.</summary>
public enum PanelKind { Sleep, Hear, Internet, Settings, Level, Gym, DailyReward, Quit, Rate, PunchPay, MiniGame }
