using System.Text.Json.Serialization;

namespace Rollcrest.Game;

/// <summary>The record of the old file-based save.</summary>
public sealed class PlayerData
{
    public string Name = "Rider";
    public int Level = 1, Coin = 100000, Diamond = 10000;

    [JsonIgnore]
    public Dictionary<int, List<int>> GemList = [];
}
