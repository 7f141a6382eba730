namespace Rollcrest.Game;

/// <summary>One tunable. A test group whose cell is empty plays with the common value.</summary>
public sealed class BasicsEntity
{
    public int id;
    public string key = "";
    public float value;
    public float? cn_a, cn_b, cn_c, cn_d;
    public float? en_a, en_b, en_c, en_d;
    public float? jp_a, jp_b, jp_c, jp_d;
    public float? br_a, br_b, br_c, br_d;
    public float? kr_a, kr_b, kr_c, kr_d;

    /// <summary>The cell of a group such as "en-b"; null for an empty cell or an unknown group.</summary>
    public float? Cell(string language, string group) => typeof(BasicsEntity).GetField($"{language}_{group}")?.GetValue(this) as float?;
}

public sealed class basics : Table<BasicsEntity>;
