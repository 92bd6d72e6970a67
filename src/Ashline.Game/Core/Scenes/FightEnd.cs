namespace Ashline.Game.Core;

/// <summary>How a fight ended.</summary>
public enum FormEndType
{
    Null,
    Suc,
    Fail,
    Count,
}

/// <summary>Why a fight was lost.</summary>
public enum EndFailType
{
    Null,
    LackMoney,
    BlockDown,
    Count,
}

/// <summary>On which side of a fight a story is told.</summary>
public enum eStoryType
{
    BattleAfter,
    BattleBefore,
}
