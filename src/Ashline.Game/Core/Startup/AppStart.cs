using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Core;

/// <summary>Opens the start screen, and from then on runs the save tick and shows when saving fails.</summary>
public sealed class AppStart : Component
{
    const int FrameRate = 45;
    const int FirstAstcFormat = 48;
    const int AstcFormats = 12;

    public static bool ISSupportASTC() => Enumerable.Range(FirstAstcFormat, AstcFormats).All(Texture.SupportsFormat);

    protected override void OnStart()
    {
        Loop.TargetFrameRate = FrameRate;
        if (!ISSupportASTC())
            Log.Info("Device Not Support ASTC!");
        FormMgr.Instance.pushForm<FormStart>();
    }

    protected override void OnUpdate()
    {
        GameDataMgr.Instance.SaveGameData(false);
        FormMgr.Instance.FollowSaveTrouble(UnwrittenFiles.Newest);
    }
}
