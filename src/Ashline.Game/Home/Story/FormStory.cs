/*
 * Plays a chain of dialogue lines in two boxes and then moves on to the fight or to its result.
 * OnShow loads the first line and clears what the last dialogue left; OnReset draws the current
 * line, with Enter bringing in a box when the speaker changes and Say filling it. A tap follows
 * the line's next id and calls OnReset again. When the chain ends the form closes, and storyType
 * decides between the fight scene and the success form.
 */
using Ashline.Game.Battle;
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>The dialogue before or after a fight. Opens with the first line's id, the mission id and the <see cref="eStoryType"/>.</summary>
public sealed class FormStory : Form
{
    const float enterDuring = 0.3f;

    /// <summary>Box 0 enters from the left, box 1 from the right.</summary>
    public required List<Node> mTransDialog;
    public required List<Image> mNpcIcon;
    public required List<Text> mTxtName;
    public required List<Text> mTxtDialog;
    public required Text mTxtNextBtn;

    /// <summary>
    /// The heights at which the boxes rest: the new speaker's box comes in at the bottom one, and
    /// the earlier speaker's moves up to the top one. Only the Y is used.
    /// </summary>
    Vector3 topDialogPos;
    Vector3 bottomDialogPos;
    StoryConfigData? mCurStoryConfig;
    int mMissionID;
    eStoryType storyType;
    string? mLastNpcName;
    int mLastDialogIndex;

    // What each box says, so that a change of language can say it again.
    readonly StoryConfigData?[] spoken = new StoryConfigData?[2];

    public void OnNextBtnClick()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // A next of 0 or less, or an id without a row, ends the dialogue.
        if (mCurStoryConfig is { next: > 0 } line && ConfigDataManager.getStoryConfigData(line.next) is { } next)
        {
            mCurStoryConfig = next;
            OnReset();
            return;
        }
        FormMgr.Instance.PopForm(GetType());
        if (storyType == eStoryType.BattleBefore)
        {
            SceneMgr.Instance.switchScene(SceneType.Fight, mMissionID);
            GameDataMgr.Instance.IsStoryBeforePlayed = true;
        }
        else
            FormFightingEnd.Open(FormEndType.Suc, mMissionID, EndFailType.Null);
    }

    protected override void OnCreate()
    {
        (topDialogPos, bottomDialogPos) = (mTransDialog[0].LocalPosition, mTransDialog[1].LocalPosition);
        Listen(GameEvent.UPDATE_FORM_STORY, OnReset);
    }

    protected override void OnEnable() => Localization.Changed += Retranslate;

    protected override void OnDisable() => Localization.Changed -= Retranslate;

    void Retranslate()
    {
        if (mCurStoryConfig is { } line)
            mTxtNextBtn.Value = Localization.Get(line.next > 0 ? "str_click_any_2_continue" : "str_click_any_2_close");
        // Both boxes are reworded, because the earlier speaker's words stay up beside the current
        // ones.
        for (var box = 0; box < spoken.Length; box++)
        {
            if (spoken[box] is not { } said)
                continue;
            mTxtDialog[box].Node.Get<TypewriterEffect>()?.StopEffect();
            mTxtName[box].Value = Localization.Get(said.npcName);
            mTxtDialog[box].Value = Localization.Get(said.npcTalk);
        }
    }

    protected override void OnShow()
    {
        (mLastNpcName, mLastDialogIndex) = (null, 0);
        mCurStoryConfig = ConfigDataManager.getStoryConfigData(ParamAt<int>(0));
        mMissionID = ParamAt<int>(1);
        storyType = ParamAt<eStoryType>(2);
        if (storyType == eStoryType.BattleBefore)
            GameDataMgr.Instance.IsStoryBeforePlayed = false;
        Node.SetAsLastSibling();
        // With both boxes hidden, the first Enter finds no other box to move up.
        mTransDialog.ForEach(box => box.SetActive(false));
        Array.Clear(spoken);
    }

    protected override void OnReset()
    {
        if (mCurStoryConfig is not { } line)
            return;
        mTxtNextBtn.Value = Localization.Get(line.next > 0 ? "str_click_any_2_continue" : "str_click_any_2_close");
        // The first speaker gets box 0 and a change of speaker swaps boxes, so speakers A, A, B, A
        // use boxes 0, 0, 1, 0. Enter also sets mLastDialogIndex, which Say needs below.
        if (line.npcName != mLastNpcName)
            Enter(mLastNpcName is not null && mLastDialogIndex == 0 ? 1 : 0, line.npcName);
        Say(mLastDialogIndex, line);
    }

    void Enter(int box, string speaker)
    {
        var other = mTransDialog[1 - box];
        if (other.ActiveSelf)
        {
            other.TweenLocalMoveY(topDialogPos.Y, enterDuring).Eased(Ease.InOutCubic);
            mTxtDialog[1 - box].Node.Get<TypewriterEffect>()?.StopEffect();
        }
        var entering = mTransDialog[box];
        // A move up left over from the box's last turn would otherwise pull against the position
        // set below.
        entering.KillTweens();
        entering.SetActive(true);
        var width = Node.Rect.Width;
        // Starts one form width off to its own side: at width 1000, box 0 slides from -1000 to 0
        // and box 1 from 1000 to 0.
        entering.LocalPosition = new Vector3(box == 0 ? -width : width, bottomDialogPos.Y, 0);
        entering.TweenLocalMoveX(0, enterDuring).Eased(Ease.InOutCubic);
        (mLastDialogIndex, mLastNpcName) = (box, speaker);
    }

    void Say(int box, StoryConfigData line)
    {
        spoken[box] = line;
        mNpcIcon[box].Sprite = ResourceMgr.Instance.GetSpriteResource(line.npcRes, ResouceType.Npc);
        mTxtName[box].Value = Localization.Get(line.npcName);
        mTxtDialog[box].Value = Localization.Get(line.npcTalk);
        mTxtDialog[box].Node.Get<TypewriterEffect>()?.StartEffect();
    }
}
