/*
 * Builds the paths of the read-only resources beside the program and of the writable ones in the
 * data folder, plain or as file URLs. The properties compute their path at each read and store
 * nothing. Combine and PathCombine do the joining.
 */
namespace Rollcrest.Game;

public static partial class FileUtil
{
    public const string AssetBundleExt = ".ab", LuaFolderName = "GameScripts";
    const string FileScheme = "file://";

    public static string LuaABFileName => (LuaFolderName + AssetBundleExt).ToLowerInvariant();
    public static string LuaPath => Combine(ResPath_OutApp, LuaFolderName);
    public static string EditLuaPath => Combine(AppContext.BaseDirectory, "../" + LuaFolderName);

    /// <summary>Read-only resources, beside the program.</summary>
    public static string ResPath_InApp => Combine(AppContext.BaseDirectory, "StreamingAssets");
    public static string ResPath_InApp_WWW => FileScheme + ResPath_InApp;
    public static string ResPath_LoadFromFile_inApp => ResPath_InApp;

    /// <summary>Writable resources, in the data folder.</summary>
    public static string ResPath_OutApp => App.DataFolder;
    public static string ResPath_OutApp_WWW => FileScheme + ResPath_OutApp + "/";
    public static string ResPath_LoadFromFile_outApp => ResPath_OutApp;

    /// <summary>
    /// Exactly one slash follows the trimmed base: "a\b\" and "c\d" give "a/b/c/d".
    /// </summary>
    public static string Combine(string basePath, string path) => basePath.Replace('\\', '/').TrimEnd('/') + "/" + path.Replace('\\', '/');

    /// <summary>
    /// A slash goes in only where the path so far is neither empty nor ends in one. Backslashes
    /// stay as they are, unlike in Combine.
    /// </summary>
    public static string PathCombine(string root, params string[] parts) =>
        parts.Aggregate(root, (path, part) => path.Length == 0 || path.EndsWith('/') ? path + part : $"{path}/{part}");
}
