/*
 * Loads and stores the PlayerData record through IOHelper, in one file under the data folder.
 * Loading logs the listed failures instead of passing them on; saving lets them reach the caller.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Rollcrest.Game;

public static partial class Utility
{
    public static string dirpath => App.DataFolder + "/Save";

    static string LegacySavePath => dirpath + "/GameData.sav";

    /// <summary>A file that is missing or unreadable gives the defaults.</summary>
    public static PlayerData? LoadPlayerData()
    {
        if (!IOHelper.IsFileExists(LegacySavePath)) return new();
        try
        {
            // Null is possible here, when the decrypted text is empty or the JSON word null.
            return (PlayerData?)IOHelper.GetData(LegacySavePath, typeof(PlayerData));
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The old save file is unreadable: {error.Message}");
            return new();
        }
    }

    public static void SavePlayerData()
    {
        // The folder must exist before the file can be created in it.
        IOHelper.CreateDirectory(dirpath);
        if (GameManager.instance.playerData is { } record) IOHelper.SetData(LegacySavePath, record);
    }
}
