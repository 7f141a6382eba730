namespace Rollcrest.Game;

public partial class UIManager
{
    const int WidestName = 12;

    TextField NameField => MainUI.Get<TextField>("Panel/NameInputField");

    public void GeneratePlayerName()
    {
        FEventSDK.LogClickEvent("randomPlayerName");
        var row = GameManager.instance.AINameList[GameManager.instance.RandomAIID()];
        NameField.Text = Data.PlayerName = Data.CurrentLanguage == "CN" ? row.nameCN : row.name;
    }

    /// <summary>A name that we chose follows the language; one that the player typed stays.</summary>
    public void IsRename()
    {
        if (GameManager.instance.AINameList.Any(row => row.name == Data.PlayerName || row.nameCN == Data.PlayerName)) GeneratePlayerName();
    }

    public void OnChangedName(TextField inputField)
    {
        var text = inputField.Text;
        var wide = text.Count(IsWide);
        if (text.Length + wide > WidestName)
        {
            var kept = text[..Math.Max(0, WidestName - wide)];
            NameField.Text = kept is [.., var last] && char.IsHighSurrogate(last) ? kept[..^1] : kept;
        }
        Data.PlayerName = NameField.Text;
    }

    /// <summary>The longest start of a stored name that fits the field as typing would have left it.</summary>
    public static string WithinNameWidth(string name)
    {
        var (end, width) = (0, 0);
        while (end < name.Length)
        {
            var units = char.IsSurrogatePair(name, end) ? 2 : 1;
            var more = IsWide(name[end]) ? 2 * units : units;
            if ((width += more) > WidestName) break;
            end += units;
        }
        return name[..end];
    }

    /// <summary>Takes two places in the field: anything but plain ASCII and the narrow kana.</summary>
    static bool IsWide(char c) => c is not (>= '\u0001' and <= '~' or >= '\uFF60' and <= '\uFF9F');

    void ShowPlayerName()
    {
        if (string.IsNullOrEmpty(Data.PlayerName)) GeneratePlayerName();
        else NameField.Text = Data.PlayerName;
    }
}
