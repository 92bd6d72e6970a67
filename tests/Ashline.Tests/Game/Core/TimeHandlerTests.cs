/*
 * Tests how TimeHandler chooses between network time and the device's clock. Start launches a
 * loopback server that plays the web page, the time service and the time server, and Answer looks
 * up the reply by path in answers. Await steps frames of zero length until a condition holds, so
 * network replies arrive while game time stands still. Run and Jump move the clock past time-outs
 * and retries. The completions counter shows whether the callback given to Init ran exactly once.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Ashline.Tests.Game.Core;

public sealed class TimeHandlerTests : IDisposable
{
    const string DateHeader = "HTTP/1.1 200 OK\r\nDate: Sat, 01 Jan 2050 00:00:00 GMT\r\nContent-Length: 0\r\n\r\n";
    const string BadHeader = "HTTP/1.1 200 OK\r\nDate: soon\r\nContent-Length: 0\r\n\r\n";
    /// <summary>
    /// The body is 17 characters long, and its number is the milliseconds from 1970 to the start of
    /// 2050 in UTC, the same moment as in DateHeader.
    /// </summary>
    const string Milliseconds = "HTTP/1.1 200 OK\r\nContent-Length: 17\r\n\r\n0=2524608000000.0";
    /// <summary>
    /// The date is readable, so a test would end up in the year 2000 if the status were ignored.
    /// </summary>
    const string ServerError = "HTTP/1.1 500 No\r\nDate: Sat, 01 Jan 2000 00:00:00 GMT\r\nContent-Length: 0\r\n\r\n";

    /// <summary>
    /// The sources answer in UTC but TimeHandler.Now is local, so the expected time is converted.
    /// </summary>
    static readonly DateTime NetworkTime = new DateTime(2050, 1, 1, 0, 0, 0, DateTimeKind.Utc).ToLocalTime();

    readonly GameHarness game = new GameHarness().LoadGameScene();
    /// <summary>
    /// Port 0 lets the system pick a free port, which LocalEndpoint then reports.
    /// </summary>
    readonly TcpListener server = new(IPAddress.Loopback, 0);
    readonly ConcurrentDictionary<string, string?> answers = [];
    /// <summary>
    /// Keeps every connection open until the test ends, so that a request without an answer hangs
    /// instead of failing.
    /// </summary>
    readonly ConcurrentBag<TcpClient> clients = [];
    int completions;

    /// <summary>The time server answers only once this is done, so that a test can order the answers.</summary>
    Task serverMayAnswer = Task.CompletedTask;

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    [Fact]
    public void WithNoSourcesTheDeviceIsTrustedAndRealTimeCounts()
    {
        TimeHandler.Init(() => completions++);
        game.Step();
        var start = TimeHandler.Now;
        Assert.Equal(game.Now, start, TimeSpan.FromMilliseconds(1));

        Time.Scale = 0;
        // The device clock jumps three days while only a minute passes. Now must move by that
        // minute alone, even at time scale 0.
        game.Now += TimeSpan.FromDays(3);
        game.Jump(60);

        Assert.Equal((true, 1, start.AddMinutes(1)), (TimeHandler.bNetTime, completions, TimeHandler.Now));
    }

    [Fact]
    public void TheShippedSettingsNameNoSourceSoTheGameContactsNobody()
    {
        // Empty values alone would not show that a file was read, so its presence is checked as
        // well.
        Assert.True(File.Exists(Path.Combine(Resources.ContentFolder, "settings", "TimeSources.json")));
        var shipped = Settings.Read<TimeSourceSettings>("TimeSources");

        Assert.Equal(("", "", 0), (shipped.WebPage, shipped.TimeService, shipped.TimeServers.Count));
    }

    /// <summary>
    /// Null hangs, and BadHeader and ServerError are no readable answers. In the second case only
    /// the service can win and in the third only the time server. In the last, all three answer and
    /// there is still a single completion.
    /// </summary>
    [Theory]
    [InlineData(DateHeader, null, null)]
    [InlineData(BadHeader, Milliseconds, ServerError)]
    [InlineData(ServerError, BadHeader, DateHeader)]
    [InlineData(DateHeader, Milliseconds, DateHeader)]
    public void TheFirstReadableAnswerWins(string? page, string? service, string? timeServer)
    {
        Start(page, service, timeServer);
        Await(() => completions > 0);

        Assert.Equal((true, NetworkTime), (TimeHandler.bNetTime, TimeHandler.Now));
        // Twenty seconds cover the time-out and the retry, neither of which may complete or report
        // a second time.
        game.Run(20);
        Assert.Equal((1, 1), (completions, game.Platform.Count("customEvent")));
    }

    [Fact]
    public void SilenceFallsBackOnTheDeviceUntilARetryIsAnswered()
    {
        Start(null, null, null);
        // The time-out is 5 seconds, so nothing has happened at 4.9 and the device's clock is in
        // use at 5.1.
        game.Run(4.9);
        Assert.Equal(0, completions);
        game.Run(0.2);
        Assert.Equal((false, 1), (TimeHandler.bNetTime, completions));
        Assert.Equal(game.Now, TimeHandler.Now, TimeSpan.FromMilliseconds(1));

        // Answer looks up its text at each request, so the retry some ten seconds later finds this
        // one. It corrects the clock without a second completion.
        answers["/service"] = Milliseconds;
        game.Run(10.1);
        Await(() => TimeHandler.bNetTime);

        Assert.Equal((1, NetworkTime), (completions, TimeHandler.Now));
    }

    [Fact]
    public void AnAnswerFromBeforeTheStartCouldHaveBeenIsNoAnswer()
    {
        // The answer below is noon on the first day of the calendar. With the game already running
        // for two days, its start would fall before the calendar begins.
        game.Jump(TimeSpan.FromDays(2).TotalSeconds);
        Start(null, "HTTP/1.1 200 OK\r\nContent-Length: 17\r\n\r\n0=-62135553600000", null);
        (TimeHandler.Sources.WebPage, TimeHandler.Sources.TimeServers) = ("", []);
        // Asks again with the service as the only source. Once its answer is refused nothing else
        // is pending, so the fallback comes without the time-out, which Await's zero-length frames
        // would not reach.
        TimeHandler.LoadTime();

        Await(() => completions > 0);

        Assert.False(TimeHandler.bNetTime);
        Assert.Equal(game.Now, TimeHandler.Now, TimeSpan.FromMilliseconds(1));
    }

    [Theory]
    [InlineData("Fri, 31 Dec 9999 23:00:00 GMT", true)]
    [InlineData("Fri, 31 Dec 9999 23:00:00 GMT", false)]
    [InlineData("Mon, 01 Jan 0001 12:00:00 GMT", true)]
    [InlineData("Mon, 01 Jan 0001 12:00:00 GMT", false)]
    [InlineData("Sat, 01 Jan 2000 00:00:00 GMT", false)]
    public void AnAnswerThatNoClockOfTodayGivesIsNoAnswer(string date, bool anotherAnswers)
    {
        // The good answer must come second: the first readable one ends the race and the rest go unread.
        var refused = new TaskCompletionSource();
        // Holds the time server back until the web page's date has been refused.
        serverMayAnswer = refused.Task;
        Start(
            $"HTTP/1.1 200 OK\r\nDate: {date}\r\nContent-Length: 0\r\n\r\n",
            null,
            anotherAnswers ? DateHeader : null
        );

        // The log line is the sign that the bad date was handled. Only then may the good answer go
        // out.
        Await(() =>
            game.LogLines.Any(line => line.Contains("which no clock of today gives", StringComparison.Ordinal))
        );
        refused.SetResult();
        if (!anotherAnswers)
            game.Run(5.1);
        Await(() => completions > 0);

        var expected = anotherAnswers ? (true, NetworkTime) : (false, game.Now);
        Assert.Equal(expected.Item1, TimeHandler.bNetTime);
        Assert.Equal(expected.Item2, TimeHandler.Now, TimeSpan.FromMilliseconds(1));
        Assert.Contains(
            game.LogLines,
            line => line.Contains("which no clock of today gives", StringComparison.Ordinal)
        );
        // The shop's far dates are summed from the clock without a throw.
        Assert.NotEqual(DateTime.MaxValue, TimeHandler.Now.PlusYears(99));
    }

    [Fact]
    public void DateSumsStopAtTheEndsOfTheCalendar()
    {
        // One second before the end of the calendar, so each forward sum overflows and must stop
        // at MaxValue instead of throwing. Sums below the start stop at MinValue.
        var last = DateTime.MaxValue.PlusSeconds(-1);
        Assert.Equal(
            (DateTime.MaxValue, DateTime.MaxValue, DateTime.MinValue, DateTime.MaxValue, DateTime.MinValue),
            (
                last.PlusYears(99),
                last.PlusHours(1e300),
                DateTime.MinValue.PlusDays(-1),
                last.Plus(TimeSpan.MaxValue),
                DateTime.MinValue.Plus(TimeSpan.MinValue)
            )
        );
        var now = new DateTime(2030, 1, 7, 9, 0, 0);
        // Within the calendar the sums must equal those of DateTime, fractions included.
        Assert.Equal(now.AddSeconds(90.125), now.PlusSeconds(90.125));
        Assert.Equal(now.AddMinutes(-0.5), now.PlusMinutes(-0.5));
    }

    [Fact]
    public void AnAddressWithoutSchemeIsAskedOverHttpsUnlessItIsATimeServer()
    {
        var opening = -1;
        server.Start();
        Task.Run(async () =>
        {
            using var client = await server.AcceptTcpClientAsync();
            // The server's task writes this while the test thread polls it, hence the volatile
            // access. The value -1 means that nothing has been read yet.
            Volatile.Write(ref opening, client.GetStream().ReadByte());
        });
        TimeHandler.Sources.WebPage = $"{server.LocalEndpoint}/page";
        TimeHandler.Init(() => completions++);

        Await(() => Volatile.Read(ref opening) != -1);
        Assert.Equal(0x16, opening); // a TLS handshake record, where plain HTTP would begin "GET"
        // The connection closes after one byte, so the handshake cannot succeed and the device's
        // clock takes over once the time-out has passed.
        game.Run(5.1);
        Assert.Equal((false, 1), (TimeHandler.bNetTime, completions));
    }

    /// <summary>Serves the three sources; a null answer leaves the request hanging.</summary>
    void Start(string? page, string? service, string? timeServer)
    {
        (answers["/page"], answers["/service"], answers["/server"]) = (page, service, timeServer);
        server.Start();
        Task.Run(async () =>
        {
            // Answers are not awaited, so one that hangs does not keep the next client from being
            // accepted.
            while (true)
                _ = Answer(await server.AcceptTcpClientAsync());
        });
        TimeHandler.Sources.WebPage = $"http://{server.LocalEndpoint}/page";
        TimeHandler.Sources.TimeService = $"http://{server.LocalEndpoint}/service";
        // Given without a scheme, unlike the other two, and still reached over plain HTTP.
        TimeHandler.Sources.TimeServers = [$"{server.LocalEndpoint}/server"];
        TimeHandler.Init(() => completions++);
    }

    async Task Answer(TcpClient client)
    {
        clients.Add(client);
        // The first line reads like "GET /page HTTP/1.1", and its second word is the key into
        // answers.
        var request = await new StreamReader(client.GetStream()).ReadLineAsync();
        if (request!.Split(' ')[1] == "/server")
            await serverMayAnswer;
        // The stream is left open after writing. For a null answer nothing is written, so the
        // client goes on waiting.
        await using var response = new StreamWriter(client.GetStream(), leaveOpen: true);
        await response.WriteAsync(answers[request!.Split(' ')[1]]);
    }

    /// <summary>Steps frames of no length, so that the game's time-out cannot overtake a slow machine.</summary>
    void Await(Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // Each attempt steps one frame so that the game can take in replies that have
                    // arrived. The limit of 60 seconds is real time.
                    game.Jump(0);
                    return condition();
                },
                TimeSpan.FromSeconds(60)
            )
        );
}
