namespace Ashline.Game.UI;

/// <summary>A form that may have to bring a control into view before the tutorial can point at it.</summary>
public interface IGuideStage
{
    void Reveal(Node target);
}
