/*
 * Builds the requests that LoadTime races against each other. The three GetTimeMethod sequences
 * differ in their addresses, default scheme and reader; Ask turns each address into a background
 * task, and Request sends it and passes the response to the reader. Both readers give local time,
 * which is what Now is built on. When a round ends its token stops the requests still under way,
 * and those give DateTime.MinValue too, which OnAnswer takes as no answer.
 */
using System.Globalization;

namespace Ashline.Game.Core;

// Each source gives one request for each address that is set. A request never fails: it gives the earliest date.
// An address without a scheme is asked over HTTPS, except the time servers', which are plain host names.
public static partial class TimeHandler
{
    const string DatePattern = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";
    const int MaxBodyBytes = 4096;

    /// <summary>The web page's date header, asked for as a browser would and past every cache.</summary>
    static IEnumerable<Task<DateTime>> GetTimeMethod1(CancellationToken stop) =>
        Ask(
            [Sources.WebPage],
            Uri.UriSchemeHttps,
            ReadDateHeader,
            stop,
            request =>
            {
                request.Headers.TryAddWithoutValidation("Accept", "text/html, application/xhtml+xml, */*");
                request.Headers.TryAddWithoutValidation(
                    "User-Agent",
                    "Mozilla/5.0 (compatible; MSIE 10.0; Windows NT 6.1; Trident/6.0)"
                );
                request.Headers.CacheControl = new() { NoCache = true, NoStore = true };
                request.Content = new FormUrlEncodedContent([]);
            }
        );

    static IEnumerable<Task<DateTime>> GetTimeMethod2(CancellationToken stop) =>
        Ask([Sources.TimeService], Uri.UriSchemeHttps, ReadMilliseconds, stop);

    static IEnumerable<Task<DateTime>> GetTimeMethod3(CancellationToken stop) =>
        Ask(Sources.TimeServers, Uri.UriSchemeHttp, ReadDateHeader, stop);

    /// <summary>
    /// The sequence is lazy: a request starts when its task is enumerated, so enumerating twice
    /// would send it twice. The task itself gets no stop token, because a cancelled task would
    /// throw when LoadTime reads its Result; Request sees the token and turns the cancellation into
    /// a date.
    /// </summary>
    static IEnumerable<Task<DateTime>> Ask(
        IEnumerable<string> addresses,
        string scheme,
        Reader read,
        CancellationToken stop,
        Action<HttpRequestMessage>? prepare = null
    ) =>
        addresses
            .Where(address => !string.IsNullOrWhiteSpace(address))
            .Select(address => address.Contains("://") ? address : $"{scheme}://{address}")
            .Select(address => Task.Run(() => Request(address, read, prepare, stop), CancellationToken.None));

    static async Task<DateTime> Request(
        string address,
        Reader read,
        Action<HttpRequestMessage>? prepare,
        CancellationToken stop
    )
    {
        try
        {
            using var client = new HttpClient();
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            prepare?.Invoke(request);
            // Returns once the headers are in, so the date header need not wait for the body, and
            // ReadMilliseconds can still limit how much body is read.
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop);
            return await read(response.EnsureSuccessStatusCode(), stop);
        }
        catch (Exception e)
        {
            Debuger.Log(e.ToString());
            return DateTime.MinValue;
        }
    }

    static Task<DateTime> ReadDateHeader(HttpResponseMessage response, CancellationToken stop)
    {
        var date = response.Headers.NonValidated["date"].ToString();
        // The pattern takes GMT as literal text, so AssumeUniversal must supply the zone. The
        // result is converted to local time: 10:00 GMT becomes 12:00 on a device two hours ahead.
        return Task.FromResult(
            DateTime.ParseExact(date, DatePattern, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal)
        );
    }

    static async Task<DateTime> ReadMilliseconds(HttpResponseMessage response, CancellationToken stop)
    {
        // A body above the limit throws here, before it is read as a string, and so ends as a
        // failed request.
        await response.Content.LoadIntoBufferAsync(MaxBodyBytes, stop);
        var body = await response.Content.ReadAsStringAsync(stop);
        // The first two characters are dropped and the rest must be a number: "ab1500.7" gives
        // 1500 milliseconds after the Unix epoch, as the cast cuts the fraction.
        var milliseconds = decimal.Parse(body[2..], NumberStyles.Float, CultureInfo.InvariantCulture);
        return DateTimeOffset.FromUnixTimeMilliseconds((long)milliseconds).LocalDateTime;
    }

    delegate Task<DateTime> Reader(HttpResponseMessage response, CancellationToken stop);
}
