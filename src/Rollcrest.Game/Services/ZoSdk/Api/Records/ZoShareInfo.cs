/*
 * Describes one share, sent to Java as JSON keyed by field name.
 */
namespace ZoSdk.Api;

/// <summary>Content to share.</summary>
public sealed class ZoShareInfo
{
    public enum ShareType
    {
        PhotoAlbum, Target1, Target2, Target3, Target4, Target5, Target6, Target7, Target8, Target9, Target10, Target11, Target12, Target13,
    }

    /// <summary>
    /// Plain text rather than the enum, so the compiler accepts any value here.
    /// </summary>
    public string shareType = "";
    public string imgPath = "";
    public string shareContent = "";
    public string shareTitle = "";
    public string targetUrl = "";
}
