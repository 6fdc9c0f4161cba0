namespace Miso.Game;

/// <summary>One page of the level-up panel. Its cards are the wrapped present and the collect button.</summary>
public sealed record LevelSlot(Animator SlotAnimator, params Button[] Cards)
{
    /// <summary>The coins that stand in for a piece of clothing.</summary>
    public Label? Double { get; init; }

    public Button Wrapping => Cards[0];
    public Button Collect => Cards[1];

    public void EDSlot(bool shown)
    {
        SlotAnimator.Node.Active = shown;
        if (shown) SlotInsideCall(0);
    }

    public void SlotInsideCall(int i) => SlotAnimator.Play($"{i}");
}
