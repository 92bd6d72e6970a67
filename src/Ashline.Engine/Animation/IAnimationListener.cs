namespace Ashline.Engine;

/// <summary>A component that hears the clip events of the <see cref="Animator"/> on its own node.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string name, int argument);
}
