namespace Ashline.Game.Platform;

/// <summary>How a request to the platform ended.</summary>
public enum eSDKResultType
{
    Success,
    Fail,
}
