namespace Miso.Game;

/// <summary>
/// Something that keeps time: a clock, a bar, an activity. The stack tells it once, at the change, when something comes to lie over its node
/// and when that has gone, rather than being asked every frame. It counts as uncovered until it is told otherwise.
/// </summary>
public interface ICovered
{
    void Covered();

    void Uncovered();

    /// <summary>Whether that opening, lying over it, covers it; all do unless it says otherwise.</summary>
    bool CoveredBy(Opening over) => true;
}
