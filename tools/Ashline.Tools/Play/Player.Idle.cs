namespace Ashline.Tools;

// Waiting as an idle player does: three visits a day, the game closed in between.
sealed partial class Player
{
    static readonly int[] VisitHours = [9, 14, 21];

    /// <summary>Seconds of play, summed over every launch; time away is not play.</summary>
    double playedBefore;

    double PlayedSeconds => playedBefore + Time.RealTime;

    /// <summary>Closes the game until the next visit and opens it again on the same data folder.</summary>
    void WaitForIncome()
    {
        var next = NextVisit(game.Now);
        output.WriteLine($"  nothing left to buy; back at {next:ddd HH:mm}");
        playedBefore += Time.RealTime;
        game.Quit(next - game.Now);
        game.Launch();
        visits++;
        // What came in while away is spent before the next fight.
        (lostLast, lossesInARow, spentSinceFight) = (false, 0, false);
    }

    static DateTime NextVisit(DateTime now)
    {
        foreach (var hour in VisitHours)
            if (now.Date.AddHours(hour) > now.AddMinutes(30))
                return now.Date.AddHours(hour);
        return now.Date.AddDays(1).AddHours(VisitHours[0]);
    }
}
