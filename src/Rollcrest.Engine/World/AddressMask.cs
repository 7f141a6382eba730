using System.Text.RegularExpressions;

namespace Rollcrest.Engine;

/// <summary>
/// Hides the user and password of every address in a text, whatever stands before it and whatever they hold, and the
/// values of every query, which may carry a key. Everything that leaves the game as text (the log, what its listeners
/// upload, the journal, the crash reports) goes through this one mask.
/// </summary>
public static partial class AddressMask
{
    public static string Apply(string text)
    {
        if (text.Contains('@') || text.Contains("%40", StringComparison.OrdinalIgnoreCase))
            text = Escaped().Replace(Plain().Replace(text, "$1***@"), "$1***%40");
        return text.Contains('?') ? Query().Replace(text, query => Value().Replace(query.Value, "$1***")) : text;
    }

    // The scheme is taken from its first letter on, so that nothing glued before it ("异常..", "[", "=", a quote) hides the
    // address, and with one slash as well as two, as a lenient client reads it; "//" alone begins an address too. The user
    // and password run to the last "@" before the path, whatever they hold: a blank, a tab, a line end, a backslash or a
    // "#" is no end of them to a client that takes them raw. An address in a JSON text has its slashes escaped.
    [GeneratedRegex(@"((?:[A-Za-z][A-Za-z0-9+.\-]*:(?:/|\\/)+|//|\\/\\/))[^/]*@")]
    private static partial Regex Plain();

    // The same address percent-encoded whole, as in the query of another address.
    [GeneratedRegex(@"([A-Za-z][A-Za-z0-9+.\-]*%3A(?:%2F)+|%2F%2F)(?:(?!%2F)[^/])*%40", RegexOptions.IgnoreCase)]
    private static partial Regex Escaped();

    // A query runs from its "?" to the first blank, "#" or quote, so that an address inside a JSON text or a quoted
    // message leaves the rest of the line readable; the names of its values stay, which say what was asked.
    [GeneratedRegex(@"\?[^\s#""'<>]+")]
    private static partial Regex Query();

    [GeneratedRegex(@"((?:^\?|&)[^=&]*=)[^&]*")]
    private static partial Regex Value();
}
