using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ashline.Game.State;

/// <summary>Writes and reads the record and its stored types as JSON, for the save file and the cloud copy.</summary>
public static partial class RecordJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new CalendarTimeConverter(), new AmountConverter(), new SmallAmountConverter() },
        TypeInfoResolver = Context.Default.WithAddedModifier(KeepToStoredMembers),
    };

    /// <summary>
    /// The reader of a record in a file, which also asks for the members that every record of its type holds: a text
    /// without them, such as an empty object, would read as a blank record and then be saved over the real one.
    /// </summary>
    static readonly JsonSerializerOptions StoredOptions = new(Options)
    {
        TypeInfoResolver = Context.Default.WithAddedModifier(KeepToStoredMembers).WithAddedModifier(RequireCoreMembers),
    };

    /// <summary>What every record ever written holds, whatever its layout.</summary>
    static readonly Dictionary<Type, string[]> CoreMembers = new()
    {
        [typeof(PlayerData)] =
        [
            nameof(PlayerData.mVersion),
            nameof(PlayerData.mSaveVersion),
            nameof(PlayerData.mFightingMission),
            nameof(PlayerData.mDicWarriorData),
        ],
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>
    /// Reads an empty record, which prepares the reader of the whole record type: the start screen does it on another
    /// core while it waits for the clock, so that reading the save does not hold up the bar.
    /// </summary>
    public static void WarmUp()
    {
        foreach (var options in (JsonSerializerOptions[])[StoredOptions, Options])
        {
            try
            {
                JsonSerializer.Deserialize<PlayerData>("{}"u8, options);
            }
            catch (JsonException)
            {
                // The reader is prepared whether or not an empty record passes.
            }
        }
    }

    public static void Write<T>(Stream stream, T record) => JsonSerializer.Serialize(stream, record, Options);

    /// <exception cref="JsonException">The text is not a record of that type.</exception>
    public static T Read<T>(ReadOnlySpan<byte> utf8)
        where T : class => Read<T>(utf8, Options);

    /// <summary>A record from a file, which holds at least what every record of its type holds.</summary>
    /// <exception cref="JsonException">The text is not a whole record of that type.</exception>
    public static T ReadStored<T>(ReadOnlySpan<byte> utf8)
        where T : class => Read<T>(utf8, StoredOptions);

    static T Read<T>(ReadOnlySpan<byte> utf8, JsonSerializerOptions options)
        where T : class
    {
        var record = JsonSerializer.Deserialize<T>(utf8, options) ?? throw new JsonException("The record is null.");
        DropNullEntries(record);
        return record;
    }

    static void RequireCoreMembers(JsonTypeInfo type)
    {
        if (!CoreMembers.TryGetValue(type.Type, out var core))
            return;
        foreach (var member in type.Properties.Where(member => core.Contains(member.Name)))
            member.IsRequired = true;
    }

    /// <summary>Leaves out derived values, and lets a null read like a missing member where none is allowed.</summary>
    static void KeepToStoredMembers(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            var member = type.Properties[i];
            if (member.Set is not { } set)
                type.Properties.RemoveAt(i);
            else if (!member.PropertyType.IsValueType && !member.IsSetNullable)
                member.Set = (owner, value) =>
                {
                    if (value != null)
                        set(owner, value);
                };
        }
    }

    /// <summary>Writes dates with no offset, so that they read back the same in any time zone.</summary>
    sealed class CalendarTimeConverter : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetDateTime();

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(DateTime.SpecifyKind(value, DateTimeKind.Unspecified));
    }

    /// <summary>
    /// Writes a number that is not finite by name, so that one overflowed amount does not make every later save fail,
    /// and reads it as 0, as a bad amount: kept, it would spoil every sum made with it.
    /// </summary>
    sealed class AmountConverter : JsonConverter<double>
    {
        public override double Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String ? NoAmount(reader.GetString()) : Finite(reader.GetDouble());

        public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options)
        {
            if (double.IsFinite(value))
                writer.WriteNumberValue(value);
            else
                writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <inheritdoc cref="AmountConverter"/>
    sealed class SmallAmountConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            (float)(
                reader.TokenType == JsonTokenType.String ? NoAmount(reader.GetString()) : Finite(reader.GetSingle())
            );

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            if (float.IsFinite(value))
                writer.WriteNumberValue(value);
            else
                writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The number, or 0 for one too large to hold.</summary>
    static double Finite(double amount) =>
        double.IsFinite(amount) ? amount : NoAmount(amount.ToString(CultureInfo.InvariantCulture));

    /// <exception cref="JsonException">The text names no number: the record is damaged.</exception>
    static double NoAmount(string? name)
    {
        if (name is not ("NaN" or "Infinity" or "-Infinity"))
            throw new JsonException($"\"{name}\" is no amount.");
        Log.Warning($"An amount of {name} in the record is no number, and reads as 0.");
        return 0;
    }

    [JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(PlayerData))]
    sealed partial class Context : JsonSerializerContext;
}
