/*
 * Builds a popup whose title and list are both left to FormDropAll, with rows 124 high made by the
 * shared odds slot.
 */
namespace Ashline.Art;

/// <summary>A list of drops and their chances.</summary>
static class DropAllLayout
{
    [Template("Prefab/Form/FormDropAll")]
    static Node Build() =>
        Kit.Popup(
            null,
            height: 1000,
            panel =>
            {
                // Put on the panel itself, above the title and list in the tree.
                panel.Add<FollowsLanguage>();
                return new FormDropAll
                {
                    mTxtTitle = panel.Title(),
                    mDropGrid = panel.Panel(Surface.Inset, width: 820, height: 920).List(124, Kit.OddsSlot),
                };
            }
        );
}
