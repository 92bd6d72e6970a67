using Ashline.Game.Config;

namespace Ashline.Game.Battle;

/// <summary>A standing ray that hits each monster along it once.</summary>
public sealed class BulletRay : BulletBase
{
    const float Length = 999;

    private protected override void Fly(BulletConfigData row) => HitAhead(Length, MonsterMask);
}
