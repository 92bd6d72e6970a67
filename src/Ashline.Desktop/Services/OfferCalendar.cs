using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Ashline.Desktop;

/// <summary>The time-limited offers of content/settings/offers.json. Those of one series take turns, without a gap.</summary>
public sealed class OfferCalendar
{
    // A Monday, so that a weekly series changes with the week.
    static readonly DateTime FirstDay = new(2024, 1, 1);

    public List<Series> AllSeries { get; set; } = [];

    public const string FileName = "offers";

    public static OfferCalendar Load() => Settings.Read<OfferCalendar>(FileName);

    /// <summary>The offer whose turn it is in each series, as the game's service messages spell it.</summary>
    public JsonArray Running(DateTime now) =>
        [
            .. AllSeries
                .Where(series => series is { Days: > 0, Offers.Count: > 0 })
                .Select(series => Describe(series, now)),
        ];

    static JsonObject Describe(Series series, DateTime now)
    {
        var turn = Math.Max(0, (now - FirstDay).Days / series.Days);
        var offer = series.Offers[turn % series.Offers.Count];
        var start = FirstDay.AddDays(turn * series.Days);
        var goods = ConfigDataManager.getAllInPurchaseGoodsConfigData().Find(row => row.goodsID == series.Product);
        return new JsonObject
        {
            // Each turn has an id of its own, because the game sells an id only once.
            ["activityid"] = $"{offer.Name}-{turn}",
            ["activityinfo"] = offer.Name,
            ["priceid"] = series.Product,
            ["starttime"] = UnixSeconds(start),
            ["endtime"] = UnixSeconds(start.AddDays(series.Days)),
            ["price"] = goods?.priceUSD ?? throw new ArgumentException($"{series.Product} is no product."),
            ["originalprice"] = offer.OriginalPrice,
            ["gameitems"] = new JsonArray([
                .. offer.Rewards.Select(reward => new JsonObject { ["iteminfo"] = reward.Key, ["num"] = reward.Value }),
            ]),
        };
    }

    static long UnixSeconds(DateTime local) => new DateTimeOffset(local).ToUnixTimeSeconds();

    /// <summary>Offers that sell as one product, each for some days.</summary>
    public sealed class Series
    {
        public string Product { get; set; } = "";
        public int Days { get; set; }
        public List<Offer> Offers { get; set; } = [];
    }

    /// <summary>One bundle.</summary>
    public sealed class Offer
    {
        public string Name { get; set; } = "";
        public float OriginalPrice { get; set; }

        /// <summary>Counts, by "type;id".</summary>
        [JsonConverter(typeof(RewardCounts))]
        public OrderedDictionary<string, double> Rewards { get; set; } = [];
    }

    /// <summary>
    /// Reads the counts of a bundle. A count that the record could not hold to the unit, or below zero, is a mistake
    /// in the file: granted, it would stand on the player's record for good.
    /// </summary>
    sealed class RewardCounts : JsonConverter<OrderedDictionary<string, double>>
    {
        /// <summary>The largest count that a double holds to the unit.</summary>
        const double MostCount = 9_007_199_254_740_992;

        public override OrderedDictionary<string, double> Read(
            ref Utf8JsonReader reader,
            Type typeToConvert,
            JsonSerializerOptions options
        )
        {
            if (reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException("The rewards are an object of counts by \"type;id\".");
            OrderedDictionary<string, double> counts = [];
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var reward = reader.GetString()!;
                reader.Read();
                var count = reader.TokenType == JsonTokenType.Number ? reader.GetDouble() : double.NaN;
                if (count is not (>= 0 and <= MostCount))
                    throw new JsonException(
                        string.Create(
                            CultureInfo.InvariantCulture,
                            $"The count of reward {reward} is no count from 0 to {MostCount:F0}."
                        )
                    );
                counts[reward] = count;
            }
            return counts;
        }

        public override void Write(
            Utf8JsonWriter writer,
            OrderedDictionary<string, double> value,
            JsonSerializerOptions options
        ) => JsonSerializer.Serialize(writer, value, options);
    }
}
