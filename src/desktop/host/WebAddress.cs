namespace Miso.Desktop;

/// <summary>Tells the addresses that a browser may be given from those that would open a file or a program.</summary>
public static class WebAddress
{
    public static bool IsValid(string? address) => TryParse(address, out _);

    public static bool TryParse(string? address, out Uri page) => Uri.TryCreate(address, UriKind.Absolute, out page!) && page.Scheme is "http" or "https";
}
