using nietras.SeparatedValues;

namespace Rollcrest.Content;

/// <summary>texts/*.csv: a row for each term and a column for each language, with \n for a line break.</summary>
static class TextSheets
{
    public static void Register(Library library)
    {
        foreach (var sheet in Embedded.In("texts"))
        {
            using var reader = Sep.New(',').Reader(options => options with { Unescape = true }).From(Embedded.Open(sheet));
            foreach (var row in reader)
            {
                foreach (var language in Texts.Languages)
                    library.Texts.Add(row["term"].ToString(), language, row[language].ToString().Replace("\\n", "\n"));
            }
        }
    }
}
