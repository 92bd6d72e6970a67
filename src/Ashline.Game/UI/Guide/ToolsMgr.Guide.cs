using Ashline.Game.Battle;
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;

namespace Ashline.Game.UI;

public static partial class ToolsMgr
{
    /// <summary>Starts a tutorial chain, unless it has been shown, has no row, or another is running.</summary>
    public static bool ShowGuide(int guideID, bool isPauseFighting = false, float delay = 0)
    {
        if (
            !SceneMgr.GameSetting.bShowGuide
            || FormGuide.mIsInGuide
            || GameDataMgr.Instance.IsGuideDataShowed(guideID)
            || ConfigDataManager.getGuideConfigData(guideID, false) is null
        )
            return false;
        if (delay < 0.001f)
            OpenGuide(guideID, isPauseFighting);
        else
            OpenGuideLater(guideID, isPauseFighting, delay);
        return true;
    }

    static void OpenGuideLater(int guideID, bool isPauseFighting, float delay) =>
        TimerManager.Instance.CreateVantelTimer(
            delay,
            () =>
            {
                if (!isPauseFighting || FormMgr.Instance.IsTopFormInStackByName<FormFighting>())
                    OpenGuide(guideID, isPauseFighting);
            }
        );

    static void OpenGuide(int guideID, bool isPauseFighting)
    {
        FormMgr.Instance.ShowFormGuide(guideID);

        // A chain whose first target is missing has ended already, and nothing would lift its pause.
        if (!FormGuide.mIsInGuide || !SceneMgr.Instance.IsInFightingScene)
            return;
        SceneMgr.Instance.mFighting.PauseFighting(isPauseFighting);
        SceneMgr.Instance.mFighting.stopAllWarriorFire(false);
    }
}
