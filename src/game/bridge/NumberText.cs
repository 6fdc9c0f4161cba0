using System.Globalization;

namespace Miso.Game;

/// <summary>Reads the numbers in the host's texts. One that is not finite or does not fit is as malformed as any other.</summary>
public static class NumberText
{
    public static bool TryInt(string text, out int value) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static bool TryFloat(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>Reads a decimal number and cuts it toward zero.</summary>
    public static bool TryWholePart(string text, out int value)
    {
        var fits = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && Math.Truncate(number) is >= int.MinValue and <= int.MaxValue;
        value = fits ? (int)number : 0;
        return fits;
    }
}
