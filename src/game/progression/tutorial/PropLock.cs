namespace Miso.Game;

/// <summary>Switches off whatever can be pressed in the rooms' sets. A new prop is locked unless it is known to lead nowhere.</summary>
public sealed class PropLock(Node world)
{
    readonly List<Behaviour> locked = [];

    public void LockAllBut(Node? prop)
    {
        Unlock();
        locked.AddRange(world.Beneath<Behaviour>().Where(part => part is ITouchable && part.Enabled && part.Node != prop && !LeadsNowhere(part)));
        foreach (var part in locked) part.Enabled = false;
    }

    public void Unlock()
    {
        foreach (var part in locked) part.Enabled = true;
        locked.Clear();
    }

    static bool LeadsNowhere(Behaviour part) => part is DragFood or RotateEarth or ObjectPlayAnim;
}
