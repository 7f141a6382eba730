namespace Rollcrest.Game;

/// <summary>One entry of the lobby's activity list.</summary>
public sealed class ActivityShowInfo
{
    public string dicSceneName = "";
    public string Title = "", Description = "", TitleEng = "", DescriptionEng = "";
    public bool IsNeedShowRedPoint;
    public Action? callback;
}
