/*
 * Turns the CSV text of a table into typed rows by reflection. Rows matches the header names to
 * the public fields of TRow once, then for each line Set fills the fields through Parse, which
 * picks the conversion by field type. The expected kinds of failure all leave as one
 * FormatException that names the table and row.
 */
using System.Globalization;
using System.Reflection;
using nietras.SeparatedValues;

namespace Rollcrest.Game;

static class TableReader
{
    /// <summary>Unknown columns are passed over, so that a newer sheet still opens; an empty cell keeps the field's default.</summary>
    public static List<TRow> Rows<TRow>(string table, string csv) where TRow : new()
    {
        List<TRow> rows = [];
        try
        {
            using var reader = Sep.New(',').Reader(options => options with { Unescape = true }).FromText(csv.TrimStart('\uFEFF').TrimEnd());
            var fields = reader.Header.ColNames.Select(name => typeof(TRow).GetField(name.Trim())).ToArray();
            if (fields.All(field => field is null)) throw new FormatException("The header names no column.");
            foreach (var line in reader)
            {
                // Held as object so that SetValue writes into one box; with a struct TRow, each
                // call would otherwise fill a copy that is lost.
                object row = new TRow();
                for (var column = 0; column < fields.Length; column++) Set(row, fields[column], line[column].ToString());
                rows.Add((TRow)row);
            }
            return rows;
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException or InvalidDataException or NotSupportedException)
        {
            // Only finished rows are counted, so a bad cell after two good rows reports row 3, and
            // a faulty header reports row 1.
            throw new FormatException($"Table {table}, row {rows.Count + 1}: {error.Message}", error);
        }
    }

    static void Set(object row, FieldInfo? field, string cell)
    {
        if (field is not null && cell.Length > 0) field.SetValue(row, Parse(cell, field.FieldType));
    }

    static object Parse(string cell, Type type)
    {
        if (type == typeof(string)) return cell.Replace("\\n", "\n");
        if (type == typeof(int)) return int.Parse(cell, CultureInfo.InvariantCulture);
        if (type == typeof(bool)) return cell switch { "0" => false, "1" => true, _ => bool.Parse(cell) };
        if (type.IsEnum) return Enum.Parse(type, cell);
        var number = float.Parse(cell, NumberStyles.Float, CultureInfo.InvariantCulture);
        // float.Parse accepts NaN and turns 1e99 into infinity without throwing, so both are
        // refused here.
        return float.IsFinite(number) ? number : throw new FormatException($"\"{cell}\" is not a number.");
    }
}
