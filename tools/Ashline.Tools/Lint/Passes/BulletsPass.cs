/*
 * Goes through the bullet rows once and tests each for combinations of columns that would leave it
 * hanging or never ending. The flight name in bulletMask decides which rules apply; a rule for
 * other flights passes by itself. No check stops the next, so one bad row can give several
 * reports.
 */
namespace Ashline.Tools;

/// <summary>Every bullet moves, ends, and lets time go on. The remark column says how its template flies.</summary>
public static class BulletsPass
{
    /// <summary>
    /// Values of destroyType that the checks below tie to a flight.
    /// </summary>
    const int EndsWithItsShot = 1;
    const int Pierces = 2;

    static readonly string[] Flights = ["direct", "curve", "track", "ray", "mine"];

    [LintPass]
    static void Check(Lint lint)
    {
        foreach (var bullet in lint.Rows<BulletConfigData>())
        {
            string flight = bullet.bulletMask;
            lint.Check(Flights.Contains(flight), bullet, "bulletMask", $"must be one of {string.Join(' ', Flights)}");
            // Compares two truths, so it works both ways: a ray with destroyType 2 fails, and so
            // does a direct bullet with 1.
            lint.Check(
                bullet.destroyType == EndsWithItsShot == (flight == "ray"),
                bullet,
                "destroyType",
                "is 1 for rays and for nothing else"
            );
            lint.Check(
                bullet.destroyType != Pierces || flight == "direct",
                bullet,
                "destroyType",
                "only direct bullets pierce"
            );
            lint.Check(bullet.bulletSpeed > 0, bullet, "bulletSpeed", "must be above 0");
            // Zero is allowed and keeps the speed constant; a negative value would eat it up.
            lint.Check(
                bullet.bulletAcceleration >= 0,
                bullet,
                "bulletAcceleration",
                "the bullet would stop in the air"
            );
            lint.Check(flight != "track" || bullet.turnSpeed > 0, bullet, "turnSpeed", "a homing bullet must turn");
            lint.Check(flight is not ("track" or "mine") || bullet.aimDis > 0, bullet, "aimDis", "must be above 0");
            // A hintPauseDuring of 0 means no pause, and then the rate may be anything.
            lint.Check(
                bullet.hintPauseDuring == 0 || bullet.hintPauseRate > 0,
                bullet,
                "hintPauseRate",
                "the hit pause would never end"
            );
        }
    }
}
