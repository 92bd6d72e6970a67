using System.CommandLine;

namespace Ashline.Tools;

/// <summary>./dev gallery: the widget kit in the game's own window, to try by mouse.</summary>
static class GalleryVerb
{
    [Verb]
    static Command Create()
    {
        var command = new Command("gallery", "Try the widget kit in a window");
        command.SetAction(_ => new GameHost().Run(Start));
        return command;
    }

    static void Start()
    {
        GameBoot.Start();
        Scenes.Find("AppStart")?.SetActive(false);
        KitGallery.Open();
    }
}
