namespace Rollcrest.Game;

/// <summary>A text that a table holds in a column for each language, such as a festival's title.</summary>
static class TableText
{
    /// <summary>
    /// The column of the player's language. An empty cell reads the English one, so that a sheet made before its table
    /// had that language, or a row that a designer left half done, still shows a text the player can read.
    /// </summary>
    public static string In(string cn, string en, string jp, string br, string kr)
    {
        var text = GameData.Instance.CurrentLanguage switch { "EN" => en, "JP" => jp, "BR" => br, "KR" => kr, _ => cn };
        return string.IsNullOrWhiteSpace(text) ? (string.IsNullOrWhiteSpace(en) ? cn : en) : text;
    }
}
