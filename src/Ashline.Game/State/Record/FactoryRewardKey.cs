/*
 * Identifies a pile in PlayerData.mDicFactoryReward by reward type and id, compared by value.
 * ToString and the explicit cast are inverse halves of one text form, and the nested converter
 * sends both JSON values and map keys through them. Saved keys depend on that form, so both halves
 * must change together.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ashline.Game.State;

/// <summary>Names one pile of the factory's rewards. As a map key in JSON it is its own JSON text.</summary>
[JsonConverter(typeof(Converter))]
public sealed record FactoryRewardKey
{
    public readonly eRewardType rewardType;
    public readonly int nID;

    public FactoryRewardKey() { }

    public FactoryRewardKey(eRewardType _rewardType, int _nID)
    {
        rewardType = _rewardType;
        nID = _nID;
    }

    public static explicit operator FactoryRewardKey(string jsonString)
    {
        var key = JsonElement.Parse(jsonString);
        return new(
            (eRewardType)key.GetProperty(nameof(rewardType)).GetInt32(),
            key.GetProperty(nameof(nID)).GetInt32()
        );
    }

    /// <summary>
    /// Different keys may collide, as (1, 2) and (2, 1) both give 3; record equality still tells
    /// them apart.
    /// </summary>
    public override int GetHashCode() => (int)rewardType ^ nID;

    /// <summary>
    /// Type 1 with id 5 gives {"rewardType":1,"nID":5}; the type is a number because the cast reads
    /// it with GetInt32.
    /// </summary>
    public override string ToString() => $$"""{"rewardType":{{(int)rewardType}},"nID":{{nID}}}""";

    internal sealed class Converter : JsonConverter<FactoryRewardKey>
    {
        public override FactoryRewardKey Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                return (FactoryRewardKey)reader.GetString()!;
            }
            catch (Exception e) when (e is KeyNotFoundException or InvalidOperationException or FormatException)
            {
                // Malformed text already raises JsonException; a missing property, a wrong kind of
                // value or a non-int number is turned into one here.
                throw new JsonException("Not a factory reward key.", e);
            }
        }

        public override FactoryRewardKey ReadAsPropertyName(
            ref Utf8JsonReader reader,
            Type type,
            JsonSerializerOptions options
        ) => Read(ref reader, type, options);

        public override void Write(Utf8JsonWriter writer, FactoryRewardKey key, JsonSerializerOptions options) =>
            writer.WriteStringValue(key.ToString());

        public override void WriteAsPropertyName(
            Utf8JsonWriter writer,
            FactoryRewardKey key,
            JsonSerializerOptions options
        ) => writer.WritePropertyName(key.ToString());
    }
}
