namespace Miso.Platform;

/// <summary>A behaviour that takes the pointer: within its node's rectangle in a canvas, within its <see cref="TouchArea"/> in the world.</summary>
public interface ITouchable
{
    /// <summary>What scripted play calls this control.</summary>
    string ControlName => ((Behaviour)this).Node.Name;

    /// <summary>When false the control still covers what lies beneath it, but hears nothing.</summary>
    bool TakesTouches => true;

    void OnPress() { }

    /// <summary>Every frame while the press is held.</summary>
    void OnDrag() { }

    /// <summary>The press ended, wherever the pointer is by then.</summary>
    void OnRelease() { }

    /// <summary>After <see cref="OnRelease"/>, if the pointer is still on the control.</summary>
    void OnTap() { }
}
