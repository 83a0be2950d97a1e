using System.Net.Http.Headers;

namespace Torvelle.Engine;

/// <summary>
/// A request that is carried out in the background while frames go on; a task polls <see cref="IsDone"/>. Certificates get
/// the system's standard validation, and a redirect from https to http is never followed: it ends as an HTTP error.
/// </summary>
public sealed class WebRequest : IDisposable
{
    const int LargestBody = 16 << 20;

    static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { UseCookies = false, PooledConnectionLifetime = TimeSpan.FromMinutes(1) })
        {
            Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestBody,
        });

    readonly CancellationTokenSource abort = new();
    readonly TimeProvider timers = Runtime.Platform.Timers;
    readonly Task<Answer> answer;

    WebRequest(string method, string address, float timeoutSeconds)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            answer = Task.FromResult(new Answer("Malformed URL"));
        else if (!Runtime.Platform.IsNetworkReachable)
            answer = Task.FromResult(new Answer("The network is unreachable"));
        else
            answer = Task.Run(() => Exchange(method, uri, timeoutSeconds));
    }

    public bool IsDone => answer.IsCompleted;

    /// <summary>Why the request failed, be it the network or the HTTP status; null while it runs and after a success.</summary>
    public string? Error => IsDone ? answer.Result.Error : null;

    public bool Succeeded => IsDone && Error is null;

    public byte[] Body => Succeeded ? answer.Result.Body! : [];

    public static WebRequest Get(string address, float timeoutSeconds = 60) => new("GET", address, timeoutSeconds);

    public static WebRequest Head(string address, float timeoutSeconds = 60) => new("HEAD", address, timeoutSeconds);

    /// <summary>A response header as the server wrote it, or null.</summary>
    public string? Header(string name) =>
        Succeeded && answer.Result.Headers!.NonValidated.TryGetValues(name, out var values) ? values.ToString() : null;

    public void Abort()
    {
        if (!IsDone) _ = abort.CancelAsync();
    }

    public void Dispose() => Abort();

    async Task<Answer> Exchange(string method, Uri uri, float timeoutSeconds)
    {
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds), timers);
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(abort.Token, timeout.Token);
        try
        {
            using var request = new HttpRequestMessage(new HttpMethod(method), uri);
            using var response = await Client.Value.SendAsync(request, limit.Token);
            if (!response.IsSuccessStatusCode) return new Answer($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
            return new Answer(null, await response.Content.ReadAsByteArrayAsync(limit.Token), response.Headers);
        }
        catch (OperationCanceledException)
        {
            return new Answer(abort.IsCancellationRequested ? "Request aborted" : "Request timeout");
        }
        catch (Exception failure)
        {
            return new Answer(failure.GetBaseException().Message);
        }
    }

    sealed record Answer(string? Error, byte[]? Body = null, HttpResponseHeaders? Headers = null);
}
