using System.Globalization;
using Ashline.Game.Config;

namespace Ashline.Game.State;

// A record that reads can still hold values that no rule makes: edited by hand, written by a faulty build, or carried
// in from the cloud. A rule that meets one may walk off its table for ever, and a save would write it back each time.
// Each is brought to the nearest value that a rule could have made. The values that mean taken, none, never or ever
// are no values out of range.
public sealed partial class GameDataMgr
{
    /// <summary>
    /// Brings every value of the record that the rules read within what they can produce, with one warning line in the
    /// log for each; answers how many were brought.
    /// </summary>
    public static int HoldValuesWithinRules(PlayerData record)
    {
        var found = new RecordRanges(record, mend: true).Found;
        foreach (var line in found)
            Log.Warning(line);
        return found.Count;
    }

    /// <summary>What <see cref="HoldValuesWithinRules"/> would bring, each as its warning line, leaving the record as it is.</summary>
    public static IReadOnlyList<string> ValuesOutOfRange(PlayerData record) =>
        new RecordRanges(record, mend: false).Found;

    /// <summary>
    /// The record in a cloud text, when it holds one whose every value a rule could have made; else null. A record with
    /// values out of range is no copy to take in place of the local one: each value is logged, and the text is kept
    /// aside as one that holds no record.
    /// </summary>
    public PlayerData? GetOfferableRecordFromJson(string? text)
    {
        if (GetPlayerDataFromJson(text) is not { } record)
            return null;
        var outside = ValuesOutOfRange(record);
        foreach (var line in outside)
            Log.Warning("The cloud's record is not offered. " + line);
        return outside.Count == 0 ? record : null;
    }

    sealed class RecordRanges
    {
        const int NoGiftPackDay = -1;
        const int DaysInWeek = 7;

        readonly bool mend;

        public RecordRanges(PlayerData record, bool mend)
        {
            this.mend = mend;
            HoldAmounts(record);
            HoldCounts(record);
            HoldHeroes(record);
            HoldDispatch(record);
            HoldLineUp(record);
            HoldProgress(record);
        }

        public List<string> Found { get; } = [];

        void Note(string what, object was, object now) =>
            Found.Add(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"The record held {was} as {what}, which no rule makes; {(mend ? "it is brought to" : "the nearest that one makes is")} {now}"
                )
            );

        void Hold(ref int value, int held, string what)
        {
            if (value == held)
                return;
            Note(what, value, held);
            if (mend)
                value = held;
        }

        void Within(ref int value, int low, int high, string what) =>
            Hold(ref value, Math.Clamp(value, low, Math.Max(low, high)), what);

        void Amount(ref double value, string what)
        {
            if (double.IsFinite(value) && value >= 0)
                return;
            // Nothing is piled up without end: the amount that is no number, or infinite, means nothing held.
            Note(what, value, 0);
            if (mend)
                value = 0;
        }

        void Amounts<TKey>(OrderedDictionary<TKey, double> map, string what)
            where TKey : notnull
        {
            foreach (var key in map.Keys.ToList())
            {
                var value = map[key];
                Amount(ref value, $"{what} {key}");
                if (mend)
                    map[key] = value;
            }
        }

        void HoldAmounts(PlayerData record)
        {
            Amount(ref record.mSaveVersion, "the save counter");
            Amount(ref record.mGold, "gold");
            Amount(ref record.mDiamond, "diamonds");
            Amount(ref record.mLiveness, "liveness");
            Amount(ref record.mSurvivalPoint, "survival points");
            Amount(ref record.mExp, "experience");
            Amount(ref record.mCardPoint, "card points");
            Amount(ref record.mRecruitTicket, "recruit tickets");
            Amounts(record.mDicOwnItem, "the count of item");
            Amounts(record.mDicFactoryReward, "the factory's pile of");
            Amounts(record.dicDispatchConfirmCount, "the dispatches done of star");
            Amounts(record.mDicStatistics, "the statistic");
        }

        void HoldCounts(PlayerData record)
        {
            // No layout is below the one of a record that names none.
            Within(ref record.mVersion, 0, int.MaxValue, "the layout version");
            Within(ref record.nNameModifyTimes, 0, int.MaxValue, "the name changes");
            Within(ref record.nFactoryAdTimes, 0, int.MaxValue, "the factory's adverts left");
            Within(ref record.remainSuppliesTime, 0, int.MaxValue, "the supplies left");
            Within(ref record.nTotalSigninDays, 0, int.MaxValue, "the sign-in days");
            Within(ref record.mRecruitWarriorCount, 0, int.MaxValue, "the hero recruitments");
            Within(ref record.mRecruitEquipCount, 0, int.MaxValue, "the weapon recruitments");
            Within(ref record.nDriveEnterTimes, 0, int.MaxValue, "the driving runs");
            Within(ref record.nShootEnterTimes, 0, int.MaxValue, "the shooting runs");
            Within(ref record.mDriveMaxTimes, 0, int.MaxValue, "the driving runs allowed");
            Within(ref record.mShootMaxTimes, 0, int.MaxValue, "the shooting runs allowed");
            Within(ref record.mWelfareDailyAdsTimes, 0, int.MaxValue, "the welfare adverts");
            Within(ref record.nRemainExPointTimes_Ad_battlepass, 0, int.MaxValue, "the track's advert points left");
            Within(
                ref record.nRemainExPointTimes_Diamond_battlepass,
                0,
                int.MaxValue,
                "the track's bought points left"
            );
            Within(ref record.nRemainExPointTimes_Ad_card, 0, int.MaxValue, "the card advert keys left");
            Within(ref record.nRemainExPointTimes_Diamond_card, 0, int.MaxValue, "the card bought keys left");
            Within(ref record.nTotalSighinDaysAfterFirstPay, -1, int.MaxValue, "the sign-in days since the first pay");
            Within(ref record.nDispatchLvl, 1, int.MaxValue, "the dispatch level");
            Within(ref record.mNowTowerID, 1, int.MaxValue, "the tower floor");
            if (record.mDailyShopBuyDiamondCount < 0)
            {
                Note("the daily diamond purchases", record.mDailyShopBuyDiamondCount, 0);
                if (mend)
                    record.mDailyShopBuyDiamondCount = 0;
            }
            if (record.mDailyGiftPackDay is not NoGiftPackDay and (< 1 or > DaysInWeek))
                Hold(ref record.mDailyGiftPackDay, NoGiftPackDay, "the daily packs' weekday");
        }

        void HoldHeroes(PlayerData record)
        {
            foreach (var hero in record.mDicWarriorData.Values)
            {
                // A hero that this version does not know is kept as it came.
                if (hero is null || ConfigDataManager.getWarriorConfigData(hero.mWarriorID, false) is not { } row)
                    continue;
                var levels = row.starupLvlMax;
                if (levels.Length == 0)
                    continue;
                // A star below the table is taken as the lowest one that allows the hero's level, when some star
                // allows it: no level that a rule could have made is lost, and none beyond the table is granted.
                var lowest = Array.FindIndex(levels, most => most >= hero.mLvl) + 1;
                var star = hero.mStar < 1 ? Math.Max(1, lowest) : Math.Min(hero.mStar, levels.Length);
                Hold(ref hero.mStar, star, $"hero {hero.mWarriorID}'s star");
                Within(ref hero.mLvl, 1, levels[star - 1], $"hero {hero.mWarriorID}'s level");
                Within(
                    ref hero.mSkillLvl,
                    1,
                    Math.Max(1, Globals.skillLvlLimit),
                    $"hero {hero.mWarriorID}'s skill level"
                );
            }
        }

        /// <summary>Each task sits in a slot of the board and names that slot; a task beyond the board moves into a free slot.</summary>
        void HoldDispatch(PlayerData record)
        {
            var tasks = record.dicDispatchData;
            var slots = Math.Max(0, Globals.dispatchMaxNum);
            foreach (var slot in tasks.Keys.ToList())
            {
                if (slot >= 0 && slot < slots)
                    continue;
                var free = Enumerable
                    .Range(0, slots)
                    .Where(free => !tasks.ContainsKey(free))
                    .Cast<int?>()
                    .FirstOrDefault();
                var whither = (free, mend) switch
                {
                    ({ } to, true) => string.Create(CultureInfo.InvariantCulture, $"it is moved to slot {to}"),
                    ({ } to, false) => string.Create(CultureInfo.InvariantCulture, $"it would go to slot {to}"),
                    (null, true) => "it is dropped, as every slot is taken",
                    (null, false) => "every slot is taken",
                };
                Found.Add(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"The record held a dispatch task in slot {slot}, which no rule makes on a board of {slots}; {whither}"
                    )
                );
                if (!mend)
                    continue;
                var task = tasks[slot];
                tasks.Remove(slot);
                if (free is { } into && task is not null)
                    tasks[into] = task;
            }
            foreach (var (slot, task) in tasks)
            {
                if (task is not null)
                    Hold(ref task.nDispatchIndex, slot, $"the slot of the dispatch task in slot {slot}");
            }
        }

        void HoldLineUp(PlayerData record)
        {
            var seats = record.mDicWarriorOnbattle;
            foreach (var seat in seats.Keys.Where(seat => seat is < 0 or >= MaxWarriorInFighting).ToList())
            {
                Found.Add(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"The record held a line-up seat {seat}, which no rule makes in a line of {MaxWarriorInFighting}; {(mend ? "it is emptied" : "it would be emptied")}"
                    )
                );
                if (mend)
                    seats.Remove(seat);
            }
        }

        void HoldProgress(PlayerData record)
        {
            var tasks = ConfigDataManager.getAllMainTaskConfigData().Count;
            // Past the last main task, or below the first, is the value that means every task is done.
            if (record.mCurMainTaskIndex < 0 || record.mCurMainTaskIndex >= tasks)
                Hold(ref record.mCurMainTaskIndex, MainTasksFinished, "the main task");
            var missions = CampaignStops();
            if (missions.Count > 0)
                Hold(ref record.mFightingMission, Nearest(missions, record.mFightingMission), "the mission");
        }

        /// <summary>
        /// Every value that the campaign's progress can take, the one past its end included, in order. The campaign
        /// runs from the first group through each next one that the table holds; the tower's groups lie beyond.
        /// </summary>
        static List<int> CampaignStops()
        {
            List<int> stops = [];
            var id = FirstMission / MissionsPerGroup;
            for (; ConfigDataManager.getMissionGroupConfigData(id, false) is { } group; id++)
                stops.AddRange(Enumerable.Range(0, group.missionIDs.Length).Select(i => id * MissionsPerGroup + i));
            if (stops.Count > 0)
                stops.Add(id * MissionsPerGroup);
            return stops;
        }

        static int Nearest(List<int> stops, int value)
        {
            var index = stops.BinarySearch(value);
            if (index >= 0)
                return value;
            var above = ~index;
            if (above == 0)
                return stops[0];
            if (above == stops.Count)
                return stops[^1];
            return (long)value - stops[above - 1] <= (long)stops[above] - value ? stops[above - 1] : stops[above];
        }
    }
}
