/*
 * Bundles an activity's texts, red point flag and action; texts start empty, not null.
 */
namespace Rollcrest.Game;

/// <summary>One entry of the lobby's activity list.</summary>
public sealed class ActivityShowInfo
{
    public string dicSceneName = "";
    public string Title = "", Description = "", TitleEng = "", DescriptionEng = "";
    public string TitleJP = "", TitleBR = "", TitleKR = "", DescriptionJP = "", DescriptionBR = "", DescriptionKR = "";
    public bool IsNeedShowRedPoint;
    /// <summary>
    /// Stays null until assigned, so check it before calling.
    /// </summary>
    public Action? callback;
}
