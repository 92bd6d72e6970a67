namespace Ashline.Game.UI;

/// <summary>How a form's panel comes and goes.</summary>
public enum eFormOpenAnim
{
    None,
    Scale,
    Move,
}
