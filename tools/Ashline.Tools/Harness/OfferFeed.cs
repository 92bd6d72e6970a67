/*
 * Builds the JSON array that ScriptedPlatform parses from Offers when the game asks for
 * activities. Every offer starts a day before the given time and carries the same two prices.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Ashline.Tools;

/// <summary>Running offers written as the services send them, for <see cref="ScriptedPlatform.Offers"/>.</summary>
public static class OfferFeed
{
    /// <summary>Running offers as the services send them: id, product, hours left and rewards.</summary>
    public static string Json(
        DateTime at,
        params (string Id, string Product, int Hours, (int, int, int)[] Rewards)[] offers
    )
    {
        // A Utc time keeps offset zero, while a Local or Unspecified one is read in the machine's
        // time zone, which shifts the Unix seconds below.
        var now = new DateTimeOffset(at);
        // A reward of (7, 2, 50) becomes iteminfo "7;2" and num "50", both strings.
        return new JsonArray([
            .. offers.Select(offer => new JsonObject
            {
                ["activityid"] = offer.Id,
                ["price"] = "4.99",
                ["originalprice"] = "19.99",
                ["priceid"] = offer.Product,
                ["starttime"] = now.AddDays(-1).ToUnixTimeSeconds(),
                ["endtime"] = now.AddHours(offer.Hours).ToUnixTimeSeconds(),
                ["gameitems"] = new JsonArray([
                    .. offer.Rewards.Select(reward => new JsonObject
                    {
                        ["iteminfo"] = $"{reward.Item1};{reward.Item2}",
                        ["num"] = reward.Item3.ToString(CultureInfo.InvariantCulture),
                    }),
                ]),
            }),
        ]).ToJsonString();
    }
}
