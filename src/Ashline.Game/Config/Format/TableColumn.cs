using System.Globalization;
using System.Reflection;

namespace Ashline.Game.Config;

/// <summary>One column of a table: turns the text of a cell into a field of a row, and back.</summary>
public sealed class TableColumn(FieldInfo member)
{
    static readonly Dictionary<Type, CellType> CellTypes = new()
    {
        [typeof(int)] = new("int", cell => NumberOrZero<int>(cell)),
        [typeof(float)] = new("float", cell => NumberOrZero<float>(cell)),
        [typeof(double)] = new("double", cell => NumberOrZero<double>(cell)),
        [typeof(string)] = new("string", cell => cell),
        [typeof(int[])] = new("int[]", cell => CSVConverter.ConvertToArray<int>(cell.Trim())),
        [typeof(long[])] = new("long[]", cell => CSVConverter.ConvertToArray<long>(cell.Trim())),
        [typeof(float[])] = new("float[]", cell => CSVConverter.ConvertToArray<float>(cell.Trim())),
        [typeof(double[])] = new("double[]", cell => CSVConverter.ConvertToArray<double>(cell.Trim())),
        [typeof(string[])] = new("string[]", cell => CSVConverter.ConvertToArray<string>(cell.Trim())),
        [typeof(int[][])] = new("int[][]", cell => CSVConverter.ConvertToMultiArray<int>(cell.Trim())),
        [typeof(double[][])] = new("double[][]", cell => CSVConverter.ConvertToMultiArray<double>(cell.Trim())),
    };

    readonly CellType _cellType = CellTypes[member.FieldType];

    public string Name => member.Name;

    public Type Type => member.FieldType;

    /// <summary>The type as the second header line spells it.</summary>
    public string TypeName => _cellType.Name;

    public object Get(object row) => member.GetValue(row)!;

    public void Set(object row, string cell) => member.SetValue(row, _cellType.Parse(cell));

    /// <summary>The cell text that <see cref="Set"/> would read back as the row's value.</summary>
    public string Format(object row) => Format(Get(row), ';');

    static string Format(object value, char separator) =>
        value is Array entries
            ? string.Join(separator, entries.Cast<object>().Select(entry => Format(entry, '/')))
            : Convert.ToString(value, CultureInfo.InvariantCulture)!;

    // "NaN", "Infinity" and an exponent too large all parse as numbers that no amount may be.
    static T NumberOrZero<T>(string cell)
        where T : struct, INumberBase<T> =>
        T.TryParse(cell, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value) ? value : T.Zero;

    sealed record CellType(string Name, Func<string, object> Parse);
}
