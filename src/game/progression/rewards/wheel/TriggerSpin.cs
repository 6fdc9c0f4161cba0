namespace Miso.Game;

/// <summary>The tip of the wheel's arrow, which takes the first sector that it touches.</summary>
public sealed class TriggerSpin : Behaviour, IContactEnter
{
    public static bool IsTriggered { get; private set; }

    public required SpinManager SpinMng { get; init; }
    public CurrectSpinClass? SpinClassCurrect { get; private set; }

    public void OnContactEnter(Collider other)
    {
        if (IsTriggered || !SpinManager.IsSpinned || other.Node.Name != CurrectSpinClass.ColliderName) return;
        IsTriggered = true;
        SpinClassCurrect = other.Node.Get<CurrectSpinClass>();
        SpinMng.PanelGetED(SpinClassCurrect.WhatGot, SpinClassCurrect.HowMuch);
    }

    protected override void OnEnable() => IsTriggered = false;
}
