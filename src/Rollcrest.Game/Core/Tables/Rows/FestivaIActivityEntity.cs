namespace Rollcrest.Game;

/// <summary>One festival page.</summary>
public sealed class FestivaIActivityEntity
{
    public int activityId;
    public string activityTitle = "", activeDocument = "", activityTitleEng = "", activeDocumentEng = "";
    public int itemId;
    public redirect redirect;
    public string url = "";
    public int adViews, redirectItemId, type;
    public string activeDescribe_cn = "", activeDescribe_en = "", activeDescribe_jp = "", activeDescribe_br = "", activeDescribe_kr = "";
    public string itemDescribe_cn = "", itemDescribe_en = "", itemDescribe_jp = "", itemDescribe_br = "", itemDescribe_kr = "";

    /// <summary>The title and text in the other languages; a sheet without them shows the English ones.</summary>
    public string activityTitle_jp = "", activityTitle_br = "", activityTitle_kr = "", activeDocument_jp = "", activeDocument_br = "", activeDocument_kr = "";
}

public sealed class FestivaIActivity : Table<FestivaIActivityEntity>;
