using System.Text.Json.Nodes;

namespace Ashline.Desktop;

/// <summary>The time-limited offers of content/settings/offers.json. Those of one series take turns, without a gap.</summary>
public sealed class OfferCalendar
{
    // A Monday, so that a weekly series changes with the week.
    static readonly DateTime FirstDay = new(2024, 1, 1);

    public List<Series> AllSeries { get; set; } = [];

    public static OfferCalendar Load() => Settings.Read<OfferCalendar>("offers");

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
        public OrderedDictionary<string, double> Rewards { get; set; } = [];
    }
}
