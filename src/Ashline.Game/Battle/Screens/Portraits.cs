using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.UI;

namespace Ashline.Game.Battle;

/// <summary>Puts heroes and monsters into the framed pictures of the fight's screens.</summary>
static class Portraits
{
    public static void ShowHero(Image frame, Image face, WarriorConfigData hero)
    {
        frame.Sprite = ToolsMgr.getNpcMonsterQualityRes(hero.warriorQuality);
        face.Sprite = ResourceMgr.Instance.GetSpriteResource(hero.cardIcon, ResouceType.Npc);
    }

    public static void ShowMonster(Image frame, Image face, MonsterConfigData monster)
    {
        frame.Sprite = ToolsMgr.getNpcMonsterQualityRes(monster.quality);
        face.Sprite = ResourceMgr.Instance.GetSpriteResource(monster.IconName, ResouceType.Icon);
    }

    /// <summary>Shows the heroes who do well against a monster, and hides the frames left over.</summary>
    public static void ShowCounters(List<Image> frames, List<Image> faces, MonsterConfigData monster)
    {
        if (frames.Count != faces.Count)
            return;
        var ids = monster.RestrainHeros;
        for (var i = 0; i < frames.Count; i++)
        {
            var hero = i < ids.Length ? ConfigDataManager.getWarriorConfigData(ids[i]) : null;
            frames[i].SetActive(hero is not null);
            if (hero is not null)
                ShowHero(frames[i], faces[i], hero);
        }
    }
}
