/*
 * Checks the privacy notice fetch against a local server whose answer each test supplies.
 * FetchFrom starts the server, runs one fetch and returns its result, which holds either the text
 * or a failure reason. The cases cover content type, page-like text, size, time limit, refused
 * connections and address schemes. LooksLikePage and CanAnswer are also tested directly, without
 * any network.
 */
using System.Net;
using GrillRush.Game.Services;

namespace GrillRush.Game.Tests.Consent;

/// <summary>The notice fetch against a server on 127.0.0.1: what it takes and what it refuses.</summary>
public sealed class PrivacyNoticeFetchTests
{

    /// <summary>
    /// The 15 seconds are an outer guard above the fetch's own timeout, so a fetch that ignores its
    /// timeout fails the test instead of hanging it.
    /// </summary>
    private static async Task<PrivacyNoticeFetch.Result> FetchFrom(Func<HttpListenerResponse, CancellationToken, Task> handler, double timeout = 5)
    {
        using var server = new LoopbackServer(handler);
        // Awaited here and not returned as a task, because the server would otherwise be disposed
        // before the fetch had its answer.
        return await PrivacyNoticeFetch.Start(server.Address, timeout).WaitAsync(TimeSpan.FromSeconds(15));
    }

    [Fact]
    public async Task A_plain_text_notice_is_taken()
    {
        var result = await FetchFrom(LoopbackServer.Answer("text/plain; charset=utf-8", "  We count finished levels. Nothing else.\n"));
        Assert.True(result.Ok);
        // The spaces in front and the line break at the end are trimmed, and a charset after the
        // content type does no harm.
        Assert.Equal("We count finished levels. Nothing else.", result.Text);
    }

    /// <summary>
    /// Each row breaks one rule. The first has a harmless body under the wrong type, the others
    /// have the right type with a bad body. The last body is one byte over the cap: 65536 + 1 =
    /// 65537.
    /// </summary>
    public static TheoryData<string, string, string> Refused => new()
    {
        { "text/html", "We count finished levels.", "not plain text" },
        { "text/plain", "<html><head></head><body>Notice</body></html>", "looks like a web page" },
        { "text/plain", "<div>Notice</div>", "looks like a web page" },
        { "text/plain", new string('a', PrivacyNoticeFetch.MaxBytes + 1), "longer than 65536 bytes" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public async Task Pages_and_oversized_bodies_are_refused(string contentType, string body, string reason)
    {
        var result = await FetchFrom(LoopbackServer.Answer(contentType, body));
        Assert.False(result.Ok);
        Assert.Equal(reason, result.Failure);
    }

    /// <summary>
    /// Letters inside a word do not count: "individual" contains "div" and "description" contains
    /// "script", yet both pass. Bare words match only in lower case, so "Head office" passes and
    /// "The head of" does not, while tags match in either case, as "&lt;/Head&gt;" shows.
    /// </summary>
    [Theory]
    [InlineData("Each individual choice is kept on this device.", false)]
    [InlineData("A description of what we count: finished levels.", false)]
    [InlineData("Ahead of time, headlines, elements, divisions, scripts, subscriptions.", false)]
    [InlineData("Head office: we count finished levels.", false)]       // the words are matched in their own case
    [InlineData("The head of data protection answers.", true)]
    [InlineData("No script runs on your device.", true)]
    [InlineData("<div>Notice</div>", true)]
    [InlineData("Notice<DIV class=\"a\">", true)]
    [InlineData("</Head>", true)]
    [InlineData("<script src=\"x.js\"></script>", true)]
    [InlineData("<element/>", true)]
    [InlineData("Use <b>bold</b> sparingly.", false)]                  // other tags are none of the marks
    public void A_page_is_told_by_its_tags_and_whole_words_not_by_letters_inside_words(string text, bool page) =>
        Assert.Equal(page, PrivacyNoticeFetch.LooksLikePage(text));

    [Fact]
    public async Task A_notice_with_a_mark_inside_a_word_is_taken_and_one_with_a_tag_is_refused()
    {
        var shown = await FetchFrom(LoopbackServer.Answer("text/plain", "Each individual choice stays on this device."));
        var refused = await FetchFrom(LoopbackServer.Answer("text/plain", "Each choice <div>stays</div> on this device."));

        Assert.Equal("Each individual choice stays on this device.", shown.Text);
        Assert.Equal("looks like a web page", refused.Failure);
    }

    [Fact]
    public async Task A_body_that_runs_past_the_cap_without_announcing_its_length_is_refused()
    {
        var result = await FetchFrom(async (r, ct) =>
        {
            r.ContentType = "text/plain";
            // Chunked sending leaves out the content length, so the fetch can find the excess only
            // by counting what it reads. Six chunks of 16384 bytes make 98304; four fill the cap
            // of 65536 exactly and the fifth goes past it.
            r.SendChunked = true;
            var chunk = new byte[16 * 1024];
            Array.Fill(chunk, (byte)'a');
            for (var i = 0; i < 6; i++) await r.OutputStream.WriteAsync(chunk, ct);
        });
        Assert.Equal("longer than 65536 bytes", result.Failure);
    }

    [Fact]
    public async Task A_server_that_never_answers_in_time_counts_as_failed()
    {
        // The answer would come after 10 seconds, well past the 0.5 allowed but within FetchFrom's
        // guard of 15, so the failure comes from the fetch's own timeout.
        var result = await FetchFrom(async (r, ct) => await Task.Delay(TimeSpan.FromSeconds(10), ct), timeout: 0.5);
        Assert.False(result.Ok);
        Assert.Equal("no answer within 0.5 s", result.Failure);
    }

    [Fact]
    public async Task A_refused_connection_fails_and_other_schemes_are_never_fetched()
    {
        var refused = await PrivacyNoticeFetch.Start(LoopbackServer.RefusingAddress()).WaitAsync(TimeSpan.FromSeconds(15));
        Assert.False(refused.Ok);

        // No server is needed, because the address is turned down for its scheme.
        var file = await PrivacyNoticeFetch.Start("file:///etc/hostname");
        Assert.Equal("not an http or https address", file.Failure);
    }

    /// <summary>
    /// The https row is false although the scheme is an accepted one: .example is a reserved
    /// domain, where no real server can answer. An empty address gives false and does not throw.
    /// </summary>
    [Theory]
    [InlineData("https://grillrush.example/privacy.txt", false)]
    [InlineData("http://127.0.0.1:8080/notice.txt", true)]
    [InlineData("ftp://127.0.0.1/notice.txt", false)]
    [InlineData("", false)]
    public void Only_http_addresses_that_can_answer_are_fetched_at_all(string address, bool fetched) =>
        Assert.Equal(fetched, PrivacyNoticeFetch.CanAnswer(address));
}
