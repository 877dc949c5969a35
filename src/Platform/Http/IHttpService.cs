namespace Derevezir.Platform;

/// <summary>Performs web requests. Answers arrive on the main thread, on a later frame.</summary>
public interface IHttpService
{
    /// <summary>Any status counts as an answer.</summary>
    /// <exception cref="HttpRequestException">No usable answer came.</exception>
    Task<HttpAnswer> Send(HttpRequestMessage request);
}

/// <summary>A server's whole answer, its body decoded as UTF-8.</summary>
public sealed record HttpAnswer(int StatusCode, string Body);
