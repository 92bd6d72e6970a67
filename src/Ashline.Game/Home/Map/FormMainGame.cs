namespace Ashline.Game.Home;

/// <summary>The base map.</summary>
public sealed class FormMainGame : Form
{
    /// <summary>Makes sure that a node of the map can be seen before something points at it.</summary>
    public void Reveal(Node target) => target.SetActive(true);
}
