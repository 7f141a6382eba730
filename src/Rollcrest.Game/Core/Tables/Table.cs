using System.Collections;

namespace Rollcrest.Game;

/// <summary>A designer's sheet: CSV whose header names the fields of the row class.</summary>
public abstract class Table
{
    public string Name => GetType().Name;

    /// <exception cref="FormatException">The text is not a table of this kind.</exception>
    public abstract void Fill(string csv);

    internal abstract void TakeRowsOf(Table sameKind);

    internal abstract IList Rows { get; }
}

public abstract class Table<TRow> : Table where TRow : new()
{
    public List<TRow> Entities = [];

    /// <summary>The first row with that key. A race asks every frame, so the key is passed in instead of being captured.</summary>
    public TRow? RowWith(Func<TRow, int> column, int key)
    {
        foreach (var row in Entities)
        {
            if (column(row) == key) return row;
        }
        return default;
    }

    public override void Fill(string csv) => Entities = TableReader.Rows<TRow>(Name, csv);

    internal override void TakeRowsOf(Table sameKind) => Entities = ((Table<TRow>)sameKind).Entities;

    internal override IList Rows => Entities;
}
