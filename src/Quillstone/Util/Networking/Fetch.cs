using System.Text;

namespace QS;

/// <summary>The one place where the framework makes a web request. No time limit, no retry, no log.</summary>
public static class Fetch
{
    public static Task<Result<Response>> Get(string url, IReadOnlyDictionary<string, string>? headers = null) =>
        Send(new HttpRequestMessage(HttpMethod.Get, ToUri(url)), headers);

    public static Task<Result<Response>> Post(string url, string data, IReadOnlyDictionary<string, string>? headers = null) =>
        Send(new HttpRequestMessage(HttpMethod.Post, ToUri(url)) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(data)) }, headers);

    /// <exception cref="FormatException">A header's name or value cannot be sent.</exception>
    public static async Task<Result<Response>> Send(HttpRequestMessage request, IReadOnlyDictionary<string, string>? headers)
    {
        using var owned = request;
        foreach (var (name, value) in headers ?? new Dictionary<string, string>())
        {
            SetHeader(request, name, value);
        }

        try
        {
            var answer = await QSM.Get.Platform.Http.Send(request);
            return new Response(answer.Body, answer.StatusCode);
        }
        catch (HttpRequestException exception)
        {
            return Result.Error<Response>($"Fetch Not Successful: {exception.Message}");
        }
        catch (Exception exception)
        {
            return Result.Error<Response>($"Fetch Exception: {exception}");
        }
    }

    // Addresses come from remote configuration, so a bad one must fail as a request does, not throw.
    private static Uri? ToUri(string url) => Uri.TryCreate(url, UriKind.RelativeOrAbsolute, out var uri) ? uri : null;

    private static void SetHeader(HttpRequestMessage request, string name, string value)
    {
        if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
        {
            // A GET has no body to carry such a header, and the game server wants its content type on every request.
            request.Content ??= new ByteArrayContent([]);
            request.Content.Headers.Add(name, value);
        }
        else if (value.AsSpan().ContainsAny('\r', '\n') || !request.Headers.TryAddWithoutValidation(name, value))
        {
            // The value stays out of the message: it may be a credential.
            throw new FormatException($"The header {name} cannot be sent.");
        }
    }

    /// <summary>A server's answer, whatever its status.</summary>
    public sealed class Response
    {
        public readonly string body;
        public readonly long statusCode;

        internal Response(string body, long statusCode)
        {
            this.body = body;
            this.statusCode = statusCode;
        }

        public bool IsSuccess => statusCode is >= 200 and <= 299;
    }
}
