namespace Miso.Game;

/// <summary>The clips of the second interface list, for <see cref="SoundManager.PlayUI2"/>.</summary>
public static class UiSound2
{
    /// <summary>0: three, two, one.</summary>
    public const int CountdownBeep = 0;

    /// <summary>1: go.</summary>
    public const int CountdownGo = 1;

    /// <summary>2: the shop's till as it opens.</summary>
    public const int ShopTill = 2;

    /// <summary>3: a flash that covers a change.</summary>
    public const int Flash = 3;

    /// <summary>4: a best score.</summary>
    public const int NewRecord = 4;

    /// <summary>5: a run lost, or an offer about to be.</summary>
    public const int OhNo = 5;

    /// <summary>6: the offer to double the coins.</summary>
    public const int DoubleCoins = 6;

    /// <summary>7: a level or a sticker page completed.</summary>
    public const int Celebrate = 7;

    /// <summary>8: the score of a finished run.</summary>
    public const int GameOver = 8;

    /// <summary>9: a treatment finished.</summary>
    public const int Healed = 9;

    /// <summary>10: a new level.</summary>
    public const int LevelUp = 10;

    /// <summary>11: something asking to be looked at.</summary>
    public const int Notice = 11;

    /// <summary>12: the ride to the doctor.</summary>
    public const int Ambulance = 12;

    /// <summary>13: the album opening.</summary>
    public const int AlbumOpen = 13;

    /// <summary>14: a page of the album.</summary>
    public const int PageTurn = 14;

    /// <summary>15: the treatment's clock running out.</summary>
    public const int TimerBell = 15;

    /// <summary>16: not now, the cat is asleep.</summary>
    public const int Asleep = 16;

    /// <summary>17: the toilet.</summary>
    public const int Flush = 17;

    /// <summary>18: the bell over a shop's door.</summary>
    public const int ShopDoor = 18;

    /// <summary>19: the daily reward opening.</summary>
    public const int DailyVisit = 19;

    /// <summary>20: a present handed over.</summary>
    public const int Gift = 20;

    /// <summary>21: a sticker flying to its place.</summary>
    public const int CardFly = 21;

    /// <summary>22: entering the bath.</summary>
    public const int Bath = 22;

    /// <summary>23: sparkling clean.</summary>
    public const int Clean = 23;

    /// <summary>24: a party popper.</summary>
    public const int Confetti = 24;

    /// <summary>25: food scanned and bagged.</summary>
    public const int FoodBought = 25;

    /// <summary>26: a trolley rolling to the next shelf.</summary>
    public const int Trolley = 26;

    /// <summary>27: a present being unwrapped.</summary>
    public const int GiftOpen = 27;

    /// <summary>28: a small crowd clapping.</summary>
    public const int Applause = 28;

    /// <summary>29: a happy flutter.</summary>
    public const int Heart = 29;

    /// <summary>30: something vanishing in a cloud.</summary>
    public const int Poof = 30;

    /// <summary>31: a heap of coins paid out.</summary>
    public const int CoinShower = 31;
}
