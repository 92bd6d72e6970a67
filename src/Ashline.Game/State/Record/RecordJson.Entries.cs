using System.Collections;
using System.Reflection;

namespace Ashline.Game.State;

// The game writes no null into a list or a map, and its rules count on that. A text edited by hand, or a cloud
// copy from elsewhere, may still hold some; read as they are, they would break every start.
public static partial class RecordJson
{
    /// <summary>Leaves out the null entries of every list, array and map in the record, however deep.</summary>
    static void DropNullEntries(object record)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (field.IsInitOnly || field.FieldType.IsValueType || field.GetValue(record) is not { } value)
                continue;
            if (Cleaned(value) is var kept && !ReferenceEquals(kept, value))
                field.SetValue(record, kept);
        }
    }

    /// <summary>The value without null entries: the same object, or for an array that held some, a shorter copy.</summary>
    static object Cleaned(object value)
    {
        switch (value)
        {
            case string:
            case ICollection when !MayHoldNull(value.GetType()):
                return value;
            case Array array:
                return WithoutNulls(array);
            case IDictionary map:
                foreach (var key in map.Keys.Cast<object>().ToList())
                {
                    if (map[key] is { } entry)
                        map[key] = Cleaned(entry);
                    else
                        map.Remove(key);
                }
                return map;
            case IList list:
                for (var i = list.Count - 1; i >= 0; i--)
                {
                    if (list[i] is { } entry)
                        list[i] = Cleaned(entry);
                    else
                        list.RemoveAt(i);
                }
                return list;
        }

        if (value.GetType().Namespace == typeof(PlayerData).Namespace)
            DropNullEntries(value);
        return value;
    }

    static bool MayHoldNull(Type collection) =>
        collection.IsArray
            ? !collection.GetElementType()!.IsValueType
            : collection.GetGenericArguments() is not [.., var entry] || !entry.IsValueType;

    static Array WithoutNulls(Array array)
    {
        var type = array.GetType().GetElementType()!;
        var kept = array.Cast<object?>().OfType<object>().Select(Cleaned).ToArray();
        if (kept.Length == array.Length)
        {
            kept.CopyTo(array, 0);
            return array;
        }
        var shorter = Array.CreateInstance(type, kept.Length);
        kept.CopyTo(shorter, 0);
        return shorter;
    }
}
