namespace Miso.Game;

/// <summary>The card that is turned over to show what an event has paid. It is only a show: the reward is in the purse already.</summary>
public sealed class EventRewardCard : StandingPanel, IBackKey
{
    const int FlyingIcons = 10;
    const string Turning = "1";

    /// <summary>The <see cref="RewardKind"/> on show.</summary>
    public static int WhatInstaRew { get; private set; }

    public IReadOnlyList<Node> EventRewardImgs { get; set; } = null!;
    public Label EventRewardText { get; set; } = null!;
    public Animator EventAnim { get; set; } = null!;

    /// <summary>Points at the card until it is turned.</summary>
    public Node Hint { get; set; } = null!;

    /// <summary>The confetti and the collect button, which come once it is turned.</summary>
    public Node Applause { get; set; } = null!;

    public void WhatReward(int kind)
    {
        WhatInstaRew = kind;
        EventRewardImgs.ShowOnly(kind);
        EventRewardText.Show(WhichEvent.RewardHowMuch);
        (Hint.Active, Applause.Active) = (true, false);
        PopIn();
        EventBoard.Occupy(Node);
    }

    public void ClickOnCardEventReward()
    {
        if (!IsOpen || Applause.Active) return;
        EventAnim.Play(Turning);
        (Hint.Active, Applause.Active) = (false, true);
    }

    /// <summary>The back key takes the reward, turned or not.</summary>
    public bool Back()
    {
        CollectEvent();
        return true;
    }

    public void CollectEvent()
    {
        if (!IsOpen) return;
        Hint.Hide();
        PopOut();
        EventBoard.Release(Node);
        if (WhatInstaRew != RewardKind.StickerCards) MainManager.instance.UiMng.CallCoinDiamond(FlyingIcons, null, WhatInstaRew, null);
    }
}
