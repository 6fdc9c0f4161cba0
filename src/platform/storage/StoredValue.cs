namespace Miso.Platform;

/// <summary>One value of the store: exactly one of the three is set. A struct, so that storing a number allocates nothing.</summary>
readonly record struct StoredValue(int? Int = null, float? Float = null, string? Text = null)
{
    public object Boxed => Text ?? (object?)Int ?? Float!;
}
