/*
 * Fetches the time-limited offers and turns their JSON into ActivityModle values. GetActivities
 * parks the callback and asks the platform; OnActivitiesAnswer later checks the code, has
 * GetActivitiesFromJson read and filter the offers, updates state.Activities and reports. A failed
 * fetch leaves the previous offers in place.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Ashline.Game.Config;
using Ashline.Game.State;

namespace Ashline.Game.Platform;

public static partial class SDKMgr
{
    /// <summary>The time-limited offers of the last successful fetch.</summary>
    public static List<ActivityModle> Activities => state.Activities;

    public static void GetActivities(
        string strChannel,
        string strLanguage,
        Action<eSDKResultType, List<ActivityModle>?>? callback
    )
    {
        // One slot only: a newer request replaces a callback still waiting. If the request cannot
        // start, the callback is dropped without being called.
        state.OnGetActivity = callback;
        if (!Log.Guard(() => MarquelMobileServicesAndroid._getActivitiesWithChannel(strChannel, strLanguage)))
            state.OnGetActivity = null;
    }

    /// <summary>The offers of an answer, without those whose rewards could not be granted after payment.</summary>
    public static List<ActivityModle> GetActivitiesFromJson(string strRes)
    {
        List<ActivityModle> offers = [];
        // A missing or non-array "data" yields an empty list, which the caller sees as a success
        // with no offers.
        foreach (var entry in ParseObject(strRes)["data"] as JsonArray ?? [])
        {
            var offer = ReadOffer(entry);
            if (offer.rewards.All(CanBeGranted))
                offers.Add(offer);
            else
                Log.Warning($"Offer {offer.strID} is left out: one of its rewards cannot be granted.");
        }
        return offers;
    }

    static void OnActivitiesAnswer(string text)
    {
        var callback = Take(ref state.OnGetActivity);
        // Null marks a failed fetch, while an empty list is a successful one, so the two must be
        // kept apart.
        List<ActivityModle>? offers = null;
        // An answer that cannot be read is a failed fetch, and the one waiting for it still hears so.
        Log.Guard(() => offers = GetCodeResFromJson(text).Code == CodeOk ? GetActivitiesFromJson(text) : null);

        var result = offers != null ? eSDKResultType.Success : eSDKResultType.Fail;
        Log.Info($"GetActivities {result}: {offers?.Count ?? 0} offers in {text.Length} characters");
        // Only a success replaces the list, even with an empty one; the callback gets null on
        // failure, not the old offers.
        state.Activities = offers ?? state.Activities;
        callback?.Invoke(result, offers);
    }

    /// <summary>
    /// An unreadable price or time, or missing gameitems, throws, and OnActivitiesAnswer then
    /// treats the whole answer as failed. Prices are read with a decimal point whatever the
    /// device's language.
    /// </summary>
    static ActivityModle ReadOffer(JsonNode? offer) =>
        new()
        {
            strID = Member(offer, "activityid"),
            strInfo = Member(offer, "activityinfo"),
            strExtraData = Member(offer, "extradata"),
            strGoodsID = Member(offer, "priceid"),
            dtStart = LocalTime(Member(offer, "starttime")),
            dtEnd = LocalTime(Member(offer, "endtime")),
            fPrice = float.Parse(Member(offer, "price"), NumberStyles.Float, CultureInfo.InvariantCulture),
            fOriginalPrice = float.Parse(
                Member(offer, "originalprice"),
                NumberStyles.Float,
                CultureInfo.InvariantCulture
            ),
            rewards =
            [
                .. ReadRewards(
                    offer?["gameitems"] as JsonArray ?? throw new FormatException("An offer has no gameitems.")
                ),
            ],
        };

    /// <summary>
    /// An "iteminfo" of "1;2" with a "num" of "300" becomes [1, 2, 300]. An entry without exactly
    /// two parts yields nothing.
    /// </summary>
    static IEnumerable<double[]> ReadRewards(JsonArray items)
    {
        foreach (var item in items)
            if (Member(item, "iteminfo").Split(';') is [var type, var id])
                yield return [NumberOrNaN(type), NumberOrNaN(id), NumberOrNaN(Member(item, "num"))];
    }

    /// <summary>
    /// The count must be positive and finite: NaN fails the first bound and infinity the second.
    /// Type and id must be whole numbers, since the casts below would cut off a fraction, and the
    /// id must exist in the config table for its type.
    /// </summary>
    static bool CanBeGranted(double[] reward) =>
        reward is [var type, var id, > 0 and <= double.MaxValue]
        && double.IsInteger(type)
        && double.IsInteger(id)
        && (eRewardType)type switch
        {
            eRewardType.Item => ConfigDataManager.getItemConfigData((int)id) != null,
            eRewardType.Equip => ConfigDataManager.getEquipConfigData((int)id) != null,
            eRewardType.Armor => ConfigDataManager.getArmorConfigData((int)id) != null,
            eRewardType.Warrior => ConfigDataManager.getWarriorConfigData((int)id) != null,
            eRewardType.Buff => ConfigDataManager.getBuffConfigData((int)id) != null,
            _ => false,
        };

    /// <summary>
    /// Numbers come back as text too, so a "starttime" of 0 reads as "0"; a missing member reads as
    /// empty.
    /// </summary>
    static string Member(JsonNode? node, string name) => node?[name]?.ToString() ?? "";

    /// <summary>
    /// NaN instead of an exception lets CanBeGranted reject just the offer with the bad number and
    /// keep the others.
    /// </summary>
    static double NumberOrNaN(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : double.NaN;

    /// <summary>
    /// Converts to the device's time zone: 0 is midnight on 1 January 1970 UTC, so at UTC+2 it
    /// reads 02:00.
    /// </summary>
    static DateTime LocalTime(string unixSeconds) =>
        DateTimeOffset.FromUnixTimeSeconds(long.Parse(unixSeconds, CultureInfo.InvariantCulture)).LocalDateTime;
}
