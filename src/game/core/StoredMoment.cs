using System.Globalization;

namespace Miso.Game;

/// <summary>A point in time in the store: the decimal text of its 64-bit encoding, which holds UTC ticks and so survives a change of time zone.</summary>
public static class StoredMoment
{
    /// <summary>As local time; null when the key is missing or does not hold a moment.</summary>
    public static DateTime? Read(string key)
    {
        if (!long.TryParse(Store.Text(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out long bits)) return null;
        try
        {
            var moment = DateTime.FromBinary(bits);
            return moment.Kind == DateTimeKind.Utc ? moment.ToLocalTime() : moment;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    public static void Write(string key, DateTime moment) => Store.Set(key, moment.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>The time that really passed, whatever summer time did to the clock.</summary>
    public static TimeSpan Between(DateTime earlier, DateTime later) => later.ToUniversalTime() - earlier.ToUniversalTime();
}
