namespace Ashline.Tools;

// Each feature's screen, looked at once after it opens, as a player curious about a new button does.
sealed partial class Player
{
    /// <summary>The button that opens each feature, on the base map or the main frame around it.</summary>
    static readonly Dictionary<eFuncUnlock, string> FeatureButtons = new()
    {
        [eFuncUnlock.FuncUnlock_ArmorCompound] = "btnArmorEnhance",
        [eFuncUnlock.FuncUnlock_Supplies] = "btnSupplies",
        [eFuncUnlock.FuncUnlock_Tech] = "Building0",
        [eFuncUnlock.FuncUnlock_Dispatch] = "btnDispatch",
        [eFuncUnlock.FuncUnlock_Shop] = "btnShop",
        [eFuncUnlock.FuncUnlock_Factory] = "btnFactory",
        [eFuncUnlock.FuncUnlock_Drive] = "btnAdventure",
        [eFuncUnlock.FuncUnlock_Shoot] = "btnAdventure",
        [eFuncUnlock.FuncUnlock_Tower] = "btnAdventure",
        [eFuncUnlock.FuncUnlock_Maze] = "btnAdventure",
        [eFuncUnlock.FuncUnlock_Warrior] = "btnWarrior",
        [eFuncUnlock.FuncUnlock_Task] = "btnTask",
        [eFuncUnlock.FuncUnlock_Signin] = "btnSignin",
        [eFuncUnlock.FuncUnlock_FirstPay] = "btnFirstPay",
        [eFuncUnlock.FuncUnlock_Welfare] = "btnWelfare",
        [eFuncUnlock.FuncUnlock_Battlepass] = "btnBattlepass",
        [eFuncUnlock.FuncUnlock_Activity] = "btnActivity",
    };

    /// <summary>The screen that each feature's button was seen to open.</summary>
    readonly Dictionary<eFuncUnlock, string> featureScreens = [];

    /// <summary>The mission group at which each feature was first seen open.</summary>
    readonly Dictionary<eFuncUnlock, int> featureOpenedAt = [];

    public IReadOnlyDictionary<eFuncUnlock, string> FeatureScreens => featureScreens;

    /// <summary>Opens the screen of a feature that opened since the last look, and comes back; false when none did.</summary>
    bool VisitNewFeature()
    {
        foreach (var feature in Enum.GetValues<eFuncUnlock>())
        {
            if (!Data.IsFuncUnlock(feature))
                continue;
            featureOpenedAt.TryAdd(feature, Data.FightingGroupID);
            if (featureScreens.ContainsKey(feature) || Eyes.Guide is not null)
                continue;
            if (Visit(FeatureButtons[feature]) is { } screen)
            {
                featureScreens[feature] = screen;
                Trace($"{feature} opens {screen}");
                BackToMap();
                return true;
            }
            BackToMap();
        }
        return false;
    }

    /// <summary>Presses a button of the home screens and names the screen that it brings up.</summary>
    string? Visit(string button)
    {
        if (Map() is not { } map)
            return null;
        var before = Eyes.Top;
        var pressed = button.StartsWith("Building", StringComparison.Ordinal)
            ? DragIntoView(map.transBuildingRoot.FindDeep(button)) && PressNode(map.transBuildingRoot.FindDeep(button)!)
            : Press(button);
        if (!pressed)
            return null;
        game.Run(1);
        if (Eyes.Top is FormMain && Map() is not null)
            return Eyes.Top != before ? nameof(FormMain) : null;
        if (Eyes.Top is FormMain main)
            return main.mListChildForm.LastOrDefault(child => child.Node.ActiveInHierarchy)?.GetType().Name;
        return Eyes.Top?.GetType().Name;
    }
}
