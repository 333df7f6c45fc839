/*
 * Sends real HTTP requests to a server on this machine and checks what goes out and what comes
 * back. A test first arranges the server's answer, then passes a send function to Exchange, which
 * builds a configured handler and runs the game until the task ends. Failures are expected as a
 * Status with no content, not as exceptions. Exchange also checks the log after each request, so
 * the token must stay out of it in failing cases too.
 */
using Zarvane.Tools.Requests;

namespace Zarvane.Tools.Tests.Requests;

public sealed class RequestHandlerTests : IDisposable
{
    private const string ScoreJson = """{"Points": 7}""";

    private readonly LoopbackServer _server = new();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// GET ends with the blank line after its headers, having no body. POST sends indented JSON
    /// without null members, while PUT and DELETE send it compact with the null name included.
    /// </summary>
    [Theory]
    [InlineData("GET", "\n")]
    [InlineData("POST", "\"Points\": 3\n}")]
    [InlineData("PUT", """{"Points":3,"Name":null}""")]
    [InlineData("DELETE", """{"Points":3,"Name":null}""")]
    public async Task A_request_carries_its_headers_and_data_and_parses_the_answer(string method, string ending)
    {
        // The answer is arranged before sending; the task then yields the raw request once it has
        // arrived.
        var received = _server.Answer(200, ScoreJson);

        var response = Exchange(handler => method switch
        {
            "GET" => handler.Get<Score>("score"),
            "POST" => handler.Post<Score, Score>("score", new(3)),
            "PUT" => handler.Put<Score, Score>("score", new(3)),
            _ => handler.Delete<Score, Score>("score", new(3)),
        });

        var request = (await received).ReplaceLineEndings("\n");
        Assert.Equal(new Response<Score>(new(7), Status.Success), response);
        Assert.StartsWith($"{method} /v1/score ", request);
        Assert.Contains("\nVersion: ", request);
        Assert.Contains("\nAuthorization: Bearer secret\n", request);
        Assert.EndsWith(ending, request);
    }

    [Theory]
    [InlineData(400, Status.BadRequest)]
    [InlineData(401, Status.Unauthorized)]
    [InlineData(404, Status.NotFound)]
    [InlineData(418, Status.Unknown)]
    [InlineData(502, Status.InternalServerError)]
    [InlineData(503, Status.Maintenance)]
    public void A_refusal_gives_its_status_and_no_content(int code, Status status)
    {
        // The body would parse as a valid score, so the null content shows that a refusal's body
        // is not used.
        _server.Answer(code, ScoreJson);

        Assert.Equal(new Response<Score>(null, status), Exchange(GetScore));
    }

    [Fact]
    public void A_server_that_is_silent_or_gone_is_a_connection_failure()
    {
        // No answer has been arranged, so the short time-out ends the wait. After the disposal
        // below there is no server left to connect to.
        Assert.Equal(Status.ConnectFailure, Exchange(GetScore, timeoutSeconds: 0.05).Status);

        _server.Dispose();
        // The test class disposes the server again when it ends, so LoopbackServer has to bear a
        // second Dispose.
        Assert.Equal(Status.ConnectFailure, Exchange(GetScore).Status);
    }

    /// <summary>
    /// The bodies fail at different stages: not JSON at all, a value of the wrong type, and a
    /// number that Score itself refuses.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"Points": "many"}""")]
    [InlineData("""{"Points": -1}""")]
    public void An_answer_that_does_not_fit_gives_no_content(string body)
    {
        _server.Answer(200, body);

        Assert.Null(Exchange(GetScore).Content);
    }

    /// <summary>
    /// The code must be picked out even with another number in the text. A 200 inside an exception
    /// message gives Unknown, since the request still failed.
    /// </summary>
    [Theory]
    [InlineData("Status 404 after 3 tries", Status.NotFound)]
    [InlineData("The response ended after 200 bytes", Status.Unknown)]
    [InlineData("No digits", Status.Unknown)]
    public void An_exception_is_never_read_as_a_success(string message, Status status) =>
        Assert.Equal(status, RequestHandler.GetStatusFromException(new HttpRequestException(message)));

    private static Task<Response<Score>> GetScore(RequestHandler handler) => handler.Get<Score>("score");

    private Response<Score> Exchange(Func<RequestHandler, Task<Response<Score>>> send, double timeoutSeconds = 60)
    {
        using var game = new Sandbox();
        using var handler = new RequestHandler { Timeout = TimeSpan.FromSeconds(timeoutSeconds) };
        handler.SetBaseUrl(_server.Url);
        handler.AddAuthHeader("secret");

        // Sockets run on real time, so the client's time-out is the only limit.
        var response = game.Run(send(handler), limit: float.PositiveInfinity);

        Assert.DoesNotContain(game.Entries, entry => entry.Message.Contains("secret"));
        return response;
    }

    private sealed record Score(int Points, string? Name = null)
    {
        /// <summary>
        /// Declaring the property replaces the generated one, so the check runs whenever the record
        /// is constructed, parsing included.
        /// </summary>
        public int Points { get; } = Points >= 0 ? Points : throw new ArgumentOutOfRangeException(nameof(Points));

        public string? Name { get; } = Name;
    }
}
