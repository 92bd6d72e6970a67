/*
 * Stores the chosen language, maps its number to one of three localizations, and swaps pictures
 * that contain words to match. SetLanguageData only records and saves the number; it is
 * ApplyLanguage that makes it the current language, which SetLanguageImage then reads.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.State;

public sealed partial class GameDataMgr
{
    public const int GenericChineseLanguage = 6;

    /// <summary>Stores a system-language number and saves.</summary>
    public void SetLanguageData(int language)
    {
        playerData.mCurrentLanguage = language;
        SaveGameData(true);
    }

    /// <summary>Swaps a picture that has words in it for its version in the current language.</summary>
    public void SetLanguageImage(Image imgObject)
    {
        var name = imgObject.Sprite?.Name;
        // Matches the sprite under any of its three names, so a picture that was swapped before
        // can be swapped again.
        var row = ConfigDataManager
            .getAllImageConfigData()
            .Find(row => row.uiChineseTraditional == name || row.uiChinese == name || row.uiEnglish == name);
        if (row is null)
            return;

        var (sprite, position) = Localization.Language switch
        {
            Localization.English => (row.uiEnglish, row.posEnglish),
            Localization.Chinese => (row.uiChinese, row.posChinese),
            _ => (row.uiChineseTraditional, row.posChinese),
        };
        imgObject.Sprite = ResourceMgr.Instance.GetSpriteResource(sprite, ResouceType.UI);
        // Other rows keep the size and place they have; only these are resized and moved.
        if (row.isChange != 1)
            return;
        imgObject.SetNativeSize();
        imgObject.Node.LocalPosition = new Vector3(position[0], position[1], 0);
    }

    /// <summary>
    /// Any number not listed here falls back to English.
    /// </summary>
    void ApplyLanguage() =>
        Localization.Language = playerData.mCurrentLanguage switch
        {
            GenericChineseLanguage or Application.SimplifiedChineseLanguage => Localization.Chinese,
            Application.TraditionalChineseLanguage => Localization.ChineseTraditional,
            _ => Localization.English,
        };
}
