using System.Text.RegularExpressions;

namespace Rollcrest.Engine;

/// <summary>
/// Hides the user and password of every address in a text, whatever stands before it. Everything that leaves the game
/// as text (the log, what its listeners upload, the journal, the crash reports) goes through this one mask.
/// </summary>
public static partial class AddressMask
{
    public static string Apply(string text) =>
        text.Contains('@') || text.Contains("%40", StringComparison.OrdinalIgnoreCase)
            ? Escaped().Replace(Plain().Replace(text, "$1***@"), "$1***%40")
            : text;

    // The scheme is taken from its first letter on, so that nothing glued before it ("异常..", "[", "=", a quote) hides the
    // address. The user and password run to the last "@" before the authority ends, as a client reads them; an address
    // in a JSON text has its slashes escaped.
    [GeneratedRegex(@"([A-Za-z][A-Za-z0-9+.\-]*:(?://|\\/\\/))[^/?#\\\s]*@")]
    private static partial Regex Plain();

    // The same address percent-encoded whole, as in the query of another address.
    [GeneratedRegex(@"([A-Za-z][A-Za-z0-9+.\-]*%3A%2F%2F)(?:(?!%2F|%3F|%23)[^/?#\\\s])*%40", RegexOptions.IgnoreCase)]
    private static partial Regex Escaped();
}
