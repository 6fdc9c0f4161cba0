namespace Miso.Platform;

/// <summary>Two colliders that touch, the older first, with the ids that they had when they met.</summary>
readonly record struct Contact(Collider A, Collider B, long IdA, long IdB)
{
    /// <summary>Whether neither collider has been switched off since.</summary>
    public bool IsAlive => A.Id == IdA && B.Id == IdB;

    public static Contact Between(Collider a, Collider b) => a.Id < b.Id ? new(a, b, a.Id, b.Id) : new(b, a, b.Id, a.Id);
}
