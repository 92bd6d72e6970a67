/*
 * Lays out the doors and logo at their final places and adds a clip that brings them there from
 * off the screen and from nothing.
 */
namespace Ashline.Art;

/// <summary>Two blast doors that slam shut over the screen, and the logo stamped on their seam.</summary>
static class LoadingLayout
{
    const float Seconds = 0.45f;
    const float Shut = 0.26f;
    const float DoorHeight = 1000;
    const float DoorY = (Screen.Height - DoorHeight) / 2;

    [Template("Prefab/Form/FormLoading")]
    static Node Build() =>
        Kit.Bare(screen =>
        {
            screen.Tappable(dips: false).Enabled = false;
            screen.Picture("UI/loading_door", y: -DoorY, height: DoorHeight).Named("Lower");
            screen.Picture("UI/loading_door", y: DoorY, height: DoorHeight).Named("Upper").Turned(180);
            screen.Picture("UI/logo", 0, 30, 880, 385).Named("Logo");
            // The clip finds its nodes by the names given above. The lower door's top edge starts
            // at the screen's bottom, a full door height down, and reaches its place at 0.26. The
            // logo starts growing at 0.18, overshoots to 1.1 at 0.36 and settles at 0.45.
            var slam = new AnimationClip("Slam", Seconds)
                .Move("Lower", (0, 0, -DoorHeight, 0), (Shut, 0, 0, 0))
                .Move("Upper", (0, 0, DoorHeight, 0), (Shut, 0, 0, 0))
                .Scale("Logo", (0, 0, 0, 1), (0.18f, 0, 0, 1), (0.36f, 1.1f, 1.1f, 1), (Seconds, 1, 1, 1));
            return new FormLoading { anim = screen.Add(new ClipPlayer { Clips = [slam] }) };
        });
}
