/*
 * Holds the festival periods as sheet rows, whose CSV header names these fields, with one theme
 * text per language.
 */
namespace Rollcrest.Game;

/// <summary>One festival period, in Unix seconds.</summary>
public sealed class ActivityEntity
{
    public int activityId, startTime, endTime;
    public float version;
    public int order;
    public string theme_cn = "", theme_en = "", theme_jp = "", theme_br = "", theme_kr = "";
}

public sealed class Activity : Table<ActivityEntity>;
