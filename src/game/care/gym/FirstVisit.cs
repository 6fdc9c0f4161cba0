/*
 * Finger doubles as the running flag: Begin moves it off NoFinger only while the key isn't stored,
 * so on later visits End does nothing, and otherwise it brings the hidden step back and stores the
 * key.
 */
namespace Miso.Game;

/// <summary>An exercise's own finger tutorial, which runs until its key is stored.</summary>
public sealed class FirstVisit(string doneKey, FingerHints fingers, TutStep hiddenMeanwhile)
{
    public const int NoFinger = -1;

    public FingerHints FingerTuts => fingers;
    public TutStep DisableOnTut => hiddenMeanwhile;
    public int Finger { get; private set; } = NoFinger;
    public bool Runs => Finger != NoFinger;

    public void Begin()
    {
        if (Store.Flag(doneKey)) return;
        DisableOnTut.SetED(false);
        Point(0);
    }

    public void Point(int finger) => FingerTuts.Show(Finger = finger);

    public void End()
    {
        if (!Runs) return;
        Finger = NoFinger;
        FingerTuts.Hide();
        DisableOnTut.SetED(true);
        Store.Set(doneKey, 1);
        Store.Save();
    }
}
