namespace Miso.Game;

/// <summary>The kinds of notification. Their names travel to the host and come back when one is clicked.</summary>
public enum State
{
    dental, scaner, wc, kitchen, sleep, wakeup, petting,
    football, basketball, cup, jump, run, weight,
    bath,
    minigame0, minigame1, minigame2, minigame3, minigame4, minigame5, minigame6, minigame7,
    spiner, sticker, daily, special,
}
