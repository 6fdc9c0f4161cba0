namespace Miso.Game;

/// <summary>The clips of the first interface list, for <see cref="SoundManager.PlayUI"/>.</summary>
public static class UiSound
{
    /// <summary>0: taking something that is offered.</summary>
    public const int Accept = 0;

    /// <summary>1: a confirming button.</summary>
    public const int Confirm = 1;

    /// <summary>2: being taken elsewhere, to the shop or into a game.</summary>
    public const int Leap = 2;

    /// <summary>3: off to the games.</summary>
    public const int Play = 3;

    /// <summary>4: a closing button, or leaving a place.</summary>
    public const int Close = 4;

    /// <summary>5: one step of a counter or a wheel.</summary>
    public const int Tick = 5;

    /// <summary>6: something that cannot be done now.</summary>
    public const int Refuse = 6;

    /// <summary>7: opening a place or a mode.</summary>
    public const int Open = 7;

    /// <summary>8: a good choice: an item put on, the right cup, a spin.</summary>
    public const int Success = 8;

    /// <summary>9: something bought.</summary>
    public const int Purchase = 9;

    /// <summary>10: a switch.</summary>
    public const int Toggle = 10;

    /// <summary>11: a carousel moving on by one.</summary>
    public const int Slide = 11;

    /// <summary>12: a panel flying in or out.</summary>
    public const int PanelWhoosh = 12;

    /// <summary>13: a jingle of coins: the shop opens, or a pickup is taken.</summary>
    public const int Coins = 13;

    /// <summary>14: one coin arriving.</summary>
    public const int Coin = 14;

    /// <summary>15: one diamond arriving.</summary>
    public const int Diamond = 15;

    /// <summary>16: one star arriving.</summary>
    public const int Star = 16;

    /// <summary>17: a glitter.</summary>
    public const int Sparkle = 17;

    /// <summary>18: a panel or a card landing.</summary>
    public const int Pop = 18;

    /// <summary>19: something paid for or unlocked.</summary>
    public const int Unlock = 19;

    /// <summary>20: a prize.</summary>
    public const int Reward = 20;

    /// <summary>21: a plain button.</summary>
    public const int Click = 21;

    /// <summary>22: a cup being lifted.</summary>
    public const int Lift = 22;

    /// <summary>23: a thought cloud or a voice being picked.</summary>
    public const int Bubble = 23;

    /// <summary>24: something set down in its place.</summary>
    public const int Drop = 24;

    /// <summary>25: food reaching the mouth.</summary>
    public const int Yum = 25;
}
