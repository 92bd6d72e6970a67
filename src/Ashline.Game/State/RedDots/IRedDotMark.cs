namespace Ashline.Game.State;

/// <summary>A red dot on screen, as the red-dot rules see it: what it asks about, and whether it is still there.</summary>
public interface IRedDotMark
{
    /// <summary>The kinds of which any one, holding for the target, shows the dot.</summary>
    List<eRedDotType> RedDotTypes { get; }

    /// <summary>The hero, armour piece, research line or building asked about.</summary>
    int Target { get; }

    /// <summary>Whether the dot still stands; false once it has been destroyed.</summary>
    bool IsAlive { get; }

    void Show(bool isShow, bool isForce = false);
}
