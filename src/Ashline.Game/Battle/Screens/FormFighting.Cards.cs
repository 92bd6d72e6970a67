/*
 * Deals the opening hand and replaces spent cards. A card passes through mNextSlot first, and
 * TakeNextCard then moves it to the lowest free cell. A played card goes to Discard, which frees
 * the cell and books a Refill, where the waiting card slides in and addSkill picks its successor.
 * EmptyHand has to run before a deal, as it fetches the heroes and sets up the cells.
 */
using Ashline.Game.Core;
using Ashline.Game.UI;

namespace Ashline.Game.Battle;

// Dealing and refilling the hand.
public sealed partial class FormFighting
{
    const int maxSkillCardCount = 5;
    const int MostCardsOfAHero = 2;
    const int NextCardIndex = -1;
    const float SlideSeconds = 0.3f;
    const float RefillSeconds = 1;
    const int NewMonsterLessonMission = 2;
    const int NewMonsterGuide = 221;

    /// <summary>
    /// Keyed by cell. EmptyHand gives every cell an entry, and null marks one without a card.
    /// </summary>
    readonly Dictionary<int, FightingWarriorSlot?> mDicFightingWarriorSlot = [];
    List<PlayerBehaviour> mWarriorList = [];
    GameObjectPool mWarriorSlotPool = null!;

    /// <summary>The card in a cell of the hand.</summary>
    public FightingWarriorSlot? CardAt(int cell) => mDicFightingWarriorSlot.GetValueOrDefault(cell);

    /// <summary>
    /// The list must not be empty; callers make sure of that before they draw.
    /// </summary>
    static PlayerBehaviour AnyOf(List<PlayerBehaviour> heroes) => heroes[Rng.Range(0, heroes.Count)];

    void EmptyHand()
    {
        mWarriorList = Fight.getFightingWarrior();
        mNextSlot.Init();
        mWarriorSlotPool.RecycleAll();
        mDicFightingWarriorSlot.Clear();
        for (var cell = 0; cell < mListGrid.Count; cell++)
            mDicFightingWarriorSlot[cell] = null;
    }

    void Deal()
    {
        if (mMissionConfig is null)
            return;
        // A draw that finds no free cell stays in mNextSlot as the next card: with four cells, the
        // fifth draw waits there.
        for (var draw = 0; draw < maxSkillCardCount && mWarriorList.Count > 0; draw++)
        {
            mNextSlot.OnReset(NextCardIndex, OpeningHero(draw));
            TakeNextCard();
        }
        // The notice and the lesson hold the fight themselves and wait on the clock, so a pause tapped in this very
        // frame gives way to them rather than stop their time.
        if (mMissionConfig.NewMonsterID > 0 || mMissionConfig.ID == NewMonsterLessonMission)
            ClosePausePanel();
        if (mMissionConfig.NewMonsterID > 0)
        {
            Fight.mFightingPause = true;
            FormMgr.Instance.pushPopForm<FormNewMonster>(mMissionConfig.NewMonsterID);
        }
        if (mMissionConfig.ID == NewMonsterLessonMission)
            ToolsMgr.ShowGuide(NewMonsterGuide, true);
    }

    /// <summary>
    /// The first draws go to heroes without a card, so each gets one before anyone gets a second.
    /// With three heroes, draws 0 to 2 give one each and draws 3 and 4 may go to any of them. The
    /// tutorial fixes its first card.
    /// </summary>
    PlayerBehaviour OpeningHero(int draw) =>
        draw == 0 && mMissionConfig?.ID == TutorialMission ? mWarriorList[0]
        : draw < mWarriorList.Count ? AnyOf(HeroesWithFewerCardsThan(1))
        : AnyOf(mWarriorList);

    List<PlayerBehaviour> HeroesWithFewerCardsThan(int count) =>
        [.. mWarriorList.Where(hero => mDicFightingWarriorSlot.Values.Count(card => card?.mPlayer == hero) < count)];

    void addSkill()
    {
        if (mNextSlot.mPlayer is not null || mWarriorList.Count == 0)
            return;
        // The limit gives way when every hero holds two cards, as with a lone hero and a larger
        // hand; the first hero is then used.
        var candidates = HeroesWithFewerCardsThan(MostCardsOfAHero);
        mNextSlot.OnReset(NextCardIndex, candidates.Count > 0 ? AnyOf(candidates) : mWarriorList[0]);
    }

    void TakeNextCard()
    {
        var cell = Enumerable.Range(0, mListGrid.Count).FirstOrDefault(each => CardAt(each)?.mPlayer is null, -1);
        if (cell < 0 || mNextSlot.mPlayer is not { } hero)
            return;
        var node = mWarriorSlotPool.GetPool();
        var card = mDicFightingWarriorSlot[cell] = node.Get<FightingWarriorSlot>()!;
        // A pooled card may still be sliding from its last use, and that tween would pull it away
        // from the place set next.
        node.KillTweens();
        node.Name = $"Card{cell}";
        (node.LocalPosition, node.LocalScale) = (mNextSlot.Node.LocalPosition, mNextSlot.Node.LocalScale);
        card.OnReset(cell, hero);
        node.TweenLocalMove(mListGrid[cell].LocalPosition, SlideSeconds).Eased(Ease.InOutBack);
        node.TweenScale(1, SlideSeconds);
        mNextSlot.Init();
    }

    void Discard(int cell, Node card)
    {
        // The tutorial finds a cell's card by name, and must not find a spent one.
        card.Name = "SpentCard";
        mWarriorSlotPool.Recycle(card);
        mDicFightingWarriorSlot[cell] = null;
        RefreshCards();
        Fight.Delay(RefillSeconds, Refill);
    }

    /// <summary>
    /// The waiting card must leave first, since addSkill does nothing while mNextSlot is taken.
    /// </summary>
    void Refill()
    {
        TakeNextCard();
        addSkill();
    }

    void RefreshCards()
    {
        mNextSlot.updateSkillSlider();
        foreach (var card in mDicFightingWarriorSlot.Values)
            card?.updateSkillSlider();
    }
}
