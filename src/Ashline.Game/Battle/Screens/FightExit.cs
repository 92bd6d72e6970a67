using Ashline.Game.Core;
using Ashline.Game.Home;
using Ashline.Game.Modes;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Battle;

/// <summary>The way out of a fight, from its HUD or its results.</summary>
static class FightExit
{
    /// <summary>Behind the loading screen: closes the form, tears the fight down and goes on.</summary>
    public static void Leave(Action closeForm, Action goOn) =>
        ToolsMgr.ShowLoading(
            eLoadingType.SwitchScene_Main,
            _ =>
            {
                closeForm();

                // After the tutorial no main frame lies under the HUD, so showing one would leave the HUD in the stack.
                FormMgr.Instance.PopForm(typeof(FormFighting));
                SceneMgr.Instance.mFighting.EndFighting();
                Time.Scale = 1;
                goOn();
            }
        );

    /// <summary>Goes back to where missions of this kind are started.</summary>
    public static void ReturnFrom(int missionID)
    {
        switch (ToolsMgr.getMissionType(missionID))
        {
            case eMisssionType.Maze:
                SceneMgr.Instance.switchScene(SceneType.Maze);
                break;
            case eMisssionType.Tower:
                SceneMgr.Instance.switchScene(SceneType.Main);
                FormMgr.Instance.pushForm<FormTower>();
                break;
            default:
                ShowBase();
                break;
        }
    }

    public static void ShowBase()
    {
        FormMgr.Instance.pushForm<FormMain>();
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.All);
    }
}
