/*
 * Parses a small offers file with one reward count swapped in, and checks that a usable count is
 * kept while a bad one sets Application.FatalError with the file and line.
 */
using System.Globalization;

namespace Ashline.Tests.Desktop;

public sealed class OfferCalendarTests : IDisposable
{
    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The count goes in as raw JSON, so a text value must bring its own quotes. It stands on the
    /// fifth line of the result, which the expected messages name; adding a line above it would
    /// shift them.
    /// </summary>
    static string Calendar(string count) =>
        $$"""
            {
              "AllSeries": [
                { "Product": "ashline.offer_small", "Days": 7, "Offers": [
                  { "Name": "a", "OriginalPrice": 1, "Rewards": { "1;2": 650,
                    "1;7": {{count}} } }
                ] }
              ]
            }
            """;

    /// <summary>
    /// 9007199254740992 is 2 to the 53rd, up to which a double holds every whole number.
    /// </summary>
    [Theory]
    [InlineData("5", null)]
    [InlineData("9007199254740992", null)]
    [InlineData("1e308", "content/settings/offers.json, line 5: The count of reward 1;7 is no count from 0 to")]
    [InlineData("9007199254740993e3", "content/settings/offers.json, line 5")]
    [InlineData("-1", "content/settings/offers.json, line 5")]
    [InlineData("\"many\"", "content/settings/offers.json, line 5")]
    public void ACountTheRecordCannotHoldIsAMistakeInTheFileNamedWithItsLine(string count, string? mistake)
    {
        var calendar = Settings.Parse<OfferCalendar>("offers", Calendar(count));

        if (mistake is null)
        {
            Assert.Null(Application.FatalError);
            Assert.Equal(
                double.Parse(count, CultureInfo.InvariantCulture),
                calendar.AllSeries[0].Offers[0].Rewards["1;7"]
            );
        }
        else
            Assert.StartsWith(mistake, Application.FatalError);
    }
}
