/*
 * Keeps texts under the pair of term and language; a missing pair gives null, for which Texts.Get
 * returns the term itself.
 */
namespace Rollcrest.Engine;

/// <summary>Every term in every language.</summary>
public sealed class TextTable
{
    readonly Dictionary<(string Term, string Language), string> texts = [];

    public IEnumerable<(string Term, string Language, string Text)> All => texts.Select(pair => (pair.Key.Term, pair.Key.Language, pair.Value));

    public void Add(string term, string language, string text)
    {
        // The same term in a second language is a new key; only a repeated pair throws.
        if (!texts.TryAdd((term, language), text)) throw new InvalidOperationException($"The term \"{term}\" is defined twice.");
    }

    public string? Find(string term, string language) => texts.GetValueOrDefault((term, language));
}
