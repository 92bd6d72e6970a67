/*
 * Checks skills by walking the enum rather than the table, so that a skill without a row is
 * reported. Skills finds each row and checks how many numbers it holds before CheckSkill reads
 * them by index. CheckSkill then compares the row with its buff and its description text. Buffs
 * checks the buff table separately.
 */
using static Ashline.Game.Config.eSkillType;

namespace Ashline.Tools;

/// <summary>Every skill has the numbers that the fight reads, and a description that they can fill.</summary>
public static class SkillsPass
{
    /// <summary>How many numbers a skill reads, where that is more than its damage rate.</summary>
    static readonly Dictionary<eSkillType, int> Numbers = new()
    {
        [RXXN_FLHJ] = 3,
        [KDZY_ZDWRJ] = 2,
        [KLJT_FLYJ] = 3,
        [JXXQ_SWSX] = 2,
        [HYLS_TMSS] = 3,
        [JMDX_ZMDS] = 3,
        [ZDJB_FSDJ] = 3,
        [SGZ_KBSJ] = 2,
        [ERBS_LZHD] = 4,
        [ARWXS_JJWX] = 3,
        [YDA_DCJ] = 5,
        [RZ_YFS] = 4,
        [XGTG_GNLZP] = 3,
    };

    [LintPass]
    static void Skills(Lint lint)
    {
        foreach (var type in Enum.GetValues<eSkillType>().Except([Null, Max]))
        {
            var skill = lint.Find<SkillConfigData>((int)type);
            lint.CheckTable<SkillConfigData>(skill is not null, $"skill {(int)type} is missing");
            // A type without an entry in Numbers needs one number. CheckSkill reads SkillParam[1]
            // for SGZ_KBSJ, so that entry must stay at 2 or more.
            if (skill is not null && lint.CheckLength(skill, "SkillParam", Numbers.GetValueOrDefault(type, 1)))
                CheckSkill(lint, skill);
        }
    }

    [LintPass]
    static void Buffs(Lint lint)
    {
        var buffs = lint.Rows<BuffConfigData>();
        foreach (int type in (new[] { eBuffType.MazAttackSpeedUp, eBuffType.MazDamageUp }).Select(v => (int)v))
            lint.CheckTable<BuffConfigData>(
                buffs.Exists(buff => buff.BuffType == type),
                $"the maze needs a buff of type {type}"
            );
        foreach (var buff in buffs)
        {
            lint.Check(Enum.IsDefined((eBuffType)buff.BuffType), buff, "BuffType", "is no kind of buff");
            lint.CheckLength(buff, "BuffParam", 1);
        }
    }

    static void CheckSkill(Lint lint, SkillConfigData skill)
    {
        lint.Check(skill.SkillParam.All(number => number > 0), skill, "SkillParam", "every number is above 0");
        lint.Check(skill.cdTime > 0, skill, "cdTime", "must be above 0");

        var buff = lint.Find<BuffConfigData>(skill.BufID);
        if (skill.skillID == (int)SGZ_KBSJ)
        {
            // With no buff the left side is null, which equals no number, so a missing buff is
            // reported here too.
            bool agrees = buff?.BuffParam.FirstOrDefault() == skill.SkillParam[1];
            lint.Check(
                agrees,
                skill,
                "SkillParam",
                "the second number must equal its buff's, which the description shows"
            );
        }

        // Without a buff the text gets at most two of the skill's own numbers: a skill with three
        // gives 2 arguments, so {0} and {1} fit and {2} is reported.
        int arguments = buff switch
        {
            null => Math.Min(2, skill.SkillParam.Length),
            { BuffType: (int)eBuffType.AttackSpeedUpAndKill } => 3,
            _ => 2,
        };
        // The first translation is enough, since TranslationsPass reports languages whose
        // placeholders differ. A missing text counts as empty and passes here; TextKeysPass
        // reports it.
        string description = lint.FindText(skill.skillDesc)?.Translations.FirstOrDefault() ?? "";
        bool fits = TranslationsPass.Placeholders(description).All(index => index < arguments);
        lint.Check(fits, skill, "skillDesc", $"the text is given only {arguments} arguments");
    }
}
