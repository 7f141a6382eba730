namespace Rollcrest.Game;

/// <summary>A designer's sheet: CSV whose header names the fields of the row class.</summary>
public abstract class Table
{
    public string Name => GetType().Name;

    /// <exception cref="FormatException">The text is not a table of this kind.</exception>
    public abstract void Fill(string csv);

    internal abstract void TakeRowsOf(Table sameKind);
}

public abstract class Table<TRow> : Table where TRow : new()
{
    public List<TRow> Entities = [];

    public override void Fill(string csv) => Entities = TableReader.Rows<TRow>(Name, csv);

    internal override void TakeRowsOf(Table sameKind) => Entities = ((Table<TRow>)sameKind).Entities;
}
