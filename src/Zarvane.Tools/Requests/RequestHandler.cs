using System.Globalization;
using System.Net.Http.Headers;
using System.Net.Mime;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Zarvane.Tools.Requests;

/// <summary>A JSON client that logs every exchange, bodies included.</summary>
public sealed partial class RequestHandler : IRequestHandler, IDisposable
{
    private const int MaxLogLength = 16000;

    private static readonly JsonSerializerSettings PostSettings = new()
    {
        Formatting = Formatting.Indented,
        NullValueHandling = NullValueHandling.Ignore,
    };

    private readonly HttpClient _client = new() { Timeout = TimeSpan.FromSeconds(10) };
    private string _URL = "http://localhost:4999/v1/";

    public RequestHandler() => _client.DefaultRequestHeaders.Add("Version", Platform.Version);

    public TimeSpan Timeout
    {
        get => _client.Timeout;
        init => _client.Timeout = value;
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits { get; }

    /// <summary>Routes are appended as they are, so the address normally ends in a slash.</summary>
    public void SetBaseUrl(string baseUrl) => _URL = baseUrl;

    public void AddAuthHeader(string token) =>
        _client.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", token);

    public Task<Response<TResult>> Get<TResult>(string route)
    {
        Log($"Get Request:\n{_URL}{route}");
        return Send<TResult>("Get", route, null, typeof(TResult).Name);
    }

    public Task<Response<TResult>> Post<TData, TResult>(string route, TData? data = default)
    {
        var json = Serialize(data, PostSettings);
        Log($"Post Request:\n{_URL}{route}\n{json}");
        return Send<TResult>("Post", route, json, $"Post Response:\n{_URL}{route}\n");
    }

    public Task<Response<TResult>> Put<TData, TResult>(string route, TData? data = default)
    {
        var json = Serialize(data);
        Log($"Put Request:\n{_URL}{route}\n{json}");
        return Send<TResult>("Put", route, json, $"Put Response:\n{_URL}{route}\n");
    }

    public Task<Response<TResult>> Delete<TData, TResult>(string route, TData? data = default) =>
        Send<TResult>("Delete", route, Serialize(data), "Delete Response:\n");

    public void Dispose() => _client.Dispose();

    /// <summary>Reads a response body; one that does not fit is logged and gives the default value.</summary>
    public static TResult? ManageParsingError<TResult>(string responseBody)
    {
        try
        {
            return JsonConvert.DeserializeObject<TResult>(responseBody);
        }
        catch (Exception exception)
        {
            // Not only the reader throws: so can the constructors and converters that it feeds.
            var path = (exception as JsonReaderException)?.Path ?? (exception as JsonSerializationException)?.Path;
            Log(exception.Message);
            Log(string.IsNullOrEmpty(path)
                ? $"inside object :\n{responseBody}"
                : $"Error at {path} inside object :\n{responseBody}");
            return default;
        }
    }

    public static void Log(string text) => Engine.Hosting.Log.Info(text[..Math.Min(text.Length, MaxLogLength)]);

    /// <summary>Never <see cref="Status.Success"/>, whatever number the message happens to hold.</summary>
    public static Status GetStatusFromException(HttpRequestException exception)
    {
        if (exception.InnerException is SocketException
            || exception.HttpRequestError is HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError)
        {
            return Status.ConnectFailure;
        }

        var hasCode = int.TryParse(Digits.Match(exception.Message).Value, CultureInfo.InvariantCulture, out var code);
        return hasCode && !IsSuccess(code) ? StatusFromCode(code) : Status.Unknown;
    }

    public static Status StatusFromCode(int code)
    {
        if (IsSuccess(code))
            return Status.Success;

        Log(code.ToString(CultureInfo.InvariantCulture));
        return code switch
        {
            400 => Status.BadRequest,
            401 => Status.Unauthorized,
            403 => Status.Forbidden,
            404 => Status.NotFound,
            409 => Status.UniqueConstraintViolated,
            422 => Status.UnprocessableContent,
            426 => Status.OldVersion,
            503 => Status.Maintenance,
            >= 500 and < 600 => Status.InternalServerError,
            _ => Status.Unknown,
        };
    }

    private async Task<Response<TResult>> Send<TResult>(string verb, string route, string? json, string responseHeading)
    {
        using var request = new HttpRequestMessage(HttpMethod.Parse(verb), _URL + route);
        if (json != null)
            request.Content = new StringContent(json, Encoding.UTF8, MediaTypeNames.Application.Json);

        try
        {
            using var response = await _client.SendAsync(request);
            var body = await response.Content.ReadAsStringAsync();
            Log(responseHeading + body);

            var status = StatusFromCode((int)response.StatusCode);
            return new Response<TResult>(status == Status.Success ? ManageParsingError<TResult>(body) : default, status);
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            // A time-out arrives as a cancellation.
            var status = exception is HttpRequestException failure ? GetStatusFromException(failure) : Status.ConnectFailure;
            Log(exception.Message);
            Log($"{verb} Status Exception:\n{status}");
            return new Response<TResult>(default, status);
        }
    }

    private static bool IsSuccess(int code) => code is >= 200 and <= 299;

    private static string? Serialize(object? data, JsonSerializerSettings? settings = null) =>
        data == null ? null : JsonConvert.SerializeObject(data, settings);
}
