/*
 * Builds random PlayerData objects by reflection and checks that they survive two trips: through a
 * file with RecordFile, and through JSON text with RecordJson. Of composes a CsCheck generator
 * from a type, scalars first, then arrays, dictionaries and lists, and at last classes, field by
 * field. The fields come from RecordJsonTests.Fields and equality is judged on
 * RecordJsonTests.Leaves, so what is covered depends on those two helpers.
 */
using System.Collections;
using System.Collections.Immutable;
using System.Reflection;
using System.Text.Json.Serialization;
using CsCheck;

namespace Ashline.Tests.Game.State;

/// <summary>Records of any shape, not one hand-filled example, come back whole from the save file and the cloud text.</summary>
public sealed class RecordRoundTripProperty
{
    /// <summary>
    /// The range ends just below the surrogates, since a lone surrogate half cannot be carried by
    /// UTF-8. It starts at tab, so line breaks, quotes and backslashes turn up, which JSON has to
    /// escape. The length may be 0.
    /// </summary>
    static readonly Gen<string> Text = Gen.String[Gen.Char['\t', '\uD7FF'], 0, 12];

    static readonly NullabilityInfoContext Nullability = new();

    /// <summary>
    /// Both ends of the range are valid ticks, so the constructor cannot throw.
    /// </summary>
    static readonly Gen<DateTime> Dates = Gen.Long[DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks]
        .Select(ticks => new DateTime(ticks, DateTimeKind.Local));

    [Fact]
    public void AnyRecordReadsBackEqualFromTheFileAndTheCloudText()
    {
        using var game = new GameHarness();
        // The samples overwrite this one file in turn, hence threads: 1 below; parallel samples
        // would read each other's records.
        var path = Path.Combine(game.DataFolder, "record");

        Of(typeof(PlayerData))
            .Select(record => (PlayerData)record!)
            .Sample(
                record =>
                {
                    RecordFile.Write(path, RecordFile.Snapshot(record));
                    var text = RecordJson.Write(record);

                    Assert.Equal(
                        RecordJsonTests.Leaves(record),
                        RecordJsonTests.Leaves(RecordFile.Read<PlayerData>(path))
                    );
                    Assert.Equal(
                        RecordJsonTests.Leaves(record),
                        RecordJsonTests.Leaves(RecordJson.Read<PlayerData>(System.Text.Encoding.UTF8.GetBytes(text)))
                    );
                },
                iter: 100,
                threads: 1
            );
    }

    /// <summary>Values of every stored field, few and small in the collections, so that a failure shrinks to a readable one.</summary>
    static Gen<object?> Of(Type type, bool nullable = false)
    {
        // Nullability matters to strings alone: the branches below ignore the flag and yield an
        // instance.
        if (type == typeof(string))
            return nullable ? Text.Null().Select(text => (object?)text) : Text.Select(text => (object?)text);
        if (type == typeof(DateTime))
            return Dates.Select(date => (object?)date);
        // Enum.ToObject accepts numbers without a named member, so undefined values such as -1 are
        // tried as well.
        if (type.IsEnum)
            return Gen.Int[-1, 200].Select(number => (object?)Enum.ToObject(type, number));
        if (type == typeof(bool))
            return Gen.Bool.Select(flag => (object?)flag);
        // An amount that is no number reads back as none, on purpose.
        if (type == typeof(double))
            return Gen.Double.Where(double.IsFinite).Select(number => (object?)number);
        if (type == typeof(float))
            return Gen.Float.Where(float.IsFinite).Select(number => (object?)number);
        if (type == typeof(long))
            return Gen.Long.Select(number => (object?)number);
        // Bool, double, float and long are primitives too, so they have to be tested above this
        // line. ChangeType throws when an int does not fit, so a narrower type would need a range
        // of its own.
        if (type.IsPrimitive)
            return Gen.Int.Select(number => (object?)Convert.ChangeType(number, type));
        // Arrays come before the CreateInstance call below, which needs a parameterless
        // constructor. Array.Copy unboxes the items into the typed array.
        if (type.IsArray)
            return Of(type.GetElementType()!)
                .Array[0, 3]
                .Select(items =>
                {
                    var array = Array.CreateInstanceFromArrayType(type, items.Length);
                    Array.Copy(items, array, items.Length);
                    return (object?)array;
                });

        // A throwaway instance, made to see which interface the type has. Of recurses while the
        // generator is built, not while it is sampled, so a type that contains itself would never
        // finish.
        var sample = Activator.CreateInstance(type)!;
        if (sample is IDictionary)
            return Gen.Select(Of(type.GenericTypeArguments[0]).Array[0, 3], Of(type.GenericTypeArguments[1]).Array[3])
                .Select(entries =>
                {
                    var map = (IDictionary)Activator.CreateInstance(type)!;
                    // Zip stops at the shorter side, so the 0 to 3 keys decide the size and spare
                    // values are dropped. The indexer lets a repeated key overwrite: keys 5, 5, 7
                    // give two entries, where Add would throw.
                    foreach (var (key, value) in entries.Item1.Zip(entries.Item2))
                        map[key!] = value;
                    return (object?)map;
                });
        if (sample is IList)
            return Of(type.GenericTypeArguments[0])
                .Array[0, 3]
                .Select(items =>
                {
                    var list = (IList)Activator.CreateInstance(type)!;
                    foreach (var item in items)
                        list.Add(item);
                    return (object?)list;
                });

        var fields = RecordJsonTests.Fields(type).ToList();
        // Folds the field generators into one that yields a list: it starts empty and gains one
        // item per field, in field order. The list is immutable because samples build on the same
        // empty one.
        var values = Gen.Const(ImmutableList<object?>.Empty);
        foreach (var field in fields)
        {
            var maybeNull = Nullability.Create(field).WriteState == NullabilityState.Nullable;
            // What a later version wrote is carried, not made here.
            var value = field.IsDefined(typeof(JsonExtensionDataAttribute))
                ? Gen.Const(() => (object?)null)
                : Of(field.FieldType, maybeNull);
            values = Gen.Select(values, value, (held, item) => held.Add(item));
        }
        return values.Select(held =>
        {
            var value = Activator.CreateInstance(type)!;
            // Pairs by position, which holds because the values were appended in the order of this
            // same list.
            foreach (var (field, item) in fields.Zip(held))
                field.SetValue(value, item);
            return (object?)value;
        });
    }
}
