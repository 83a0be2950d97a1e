using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Torvelle.Tests;

public enum ServerIdentity { Trusted, Untrusted, WrongHost, PlainHttp }

/// <summary>
/// A real web server on loopback. Its authority is trusted the way a user would do it, through SSL_CERT_FILE, so the game's
/// own validation runs untouched. Only Linux reads that variable, hence <see cref="HttpsFactAttribute"/>.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    static readonly X509Certificate2 TrustedAuthority = Trust(NewAuthority("trusted"));

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly X509Certificate2? certificate;
    readonly Func<string, byte[]?> respond;

    /// <param name="respond">The raw response to a request line; null never answers.</param>
    public LoopbackServer(Func<string, byte[]?> respond, ServerIdentity identity = ServerIdentity.Trusted)
    {
        this.respond = respond;
        certificate = identity switch
        {
            ServerIdentity.Trusted => Issue(TrustedAuthority, IPAddress.Loopback),
            ServerIdentity.Untrusted => Issue(NewAuthority("stranger"), IPAddress.Loopback),
            ServerIdentity.WrongHost => Issue(TrustedAuthority, IPAddress.Parse("127.0.0.2")),
            _ => null,
        };
        listener.Start();
        Address = $"{(certificate is null ? "http" : "https")}://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    public string Address { get; }

    /// <summary>Such as "GET /config.txt?cb=7".</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public static byte[] Response(string body, string status = "200 OK", string header = "Server: test") =>
        Response(Encoding.UTF8.GetBytes(body), status, header);

    public static byte[] Response(byte[] body, string status = "200 OK", string header = "Server: test") =>
    [
        .. Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\n{header}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"),
        .. body,
    ];

    /// <summary>Runs frames that take no game time, so the game's own time-outs can't outrun the real network.</summary>
    public static void RunFramesUntil(Func<bool> condition)
    {
        var came = SpinWait.SpinUntil(() =>
        {
            Runtime.Step(seconds: 0);
            return condition();
        }, TimeSpan.FromMinutes(1));
        Assert.True(came, "The network never answered");
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    async Task Accept()
    {
        while (true) _ = Serve(await listener.AcceptTcpClientAsync(stop.Token));
    }

    async Task Serve(TcpClient client)
    {
        using var connection = client;
        await using Stream stream = certificate is null ? client.GetStream() : new SslStream(client.GetStream());
        try
        {
            if (stream is SslStream secure) await secure.AuthenticateAsServerAsync(certificate!);
            var reader = new StreamReader(stream);
            if (await reader.ReadLineAsync() is not { } first) return;
            while (!string.IsNullOrEmpty(await reader.ReadLineAsync())) { }

            var request = first[..first.LastIndexOf(' ')];
            Requests.Enqueue(request);
            if (respond(request) is { } response) await stream.WriteAsync(response);
            else await Task.Delay(Timeout.Infinite, stop.Token);
        }
        catch (Exception failure) when (failure is IOException or AuthenticationException or OperationCanceledException)
        {
            // The game hung up, which is what several tests are about.
        }
    }

    static X509Certificate2 NewAuthority(string name)
    {
        var request = new CertificateRequest($"CN={name}", ECDsa.Create(ECCurve.NamedCurves.nistP256), HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(X509BasicConstraintsExtension.CreateForCertificateAuthority());
        return request.CreateSelfSigned(DateTime.UtcNow.AddDays(-1), DateTime.UtcNow.AddDays(1));
    }

    static X509Certificate2 Issue(X509Certificate2 authority, IPAddress host)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=loopback", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(host);
        request.CertificateExtensions.Add(names.Build());
        return request.Create(authority, authority.NotBefore, authority.NotAfter, RandomNumberGenerator.GetBytes(8))
            .CopyWithPrivateKey(key);
    }

    static X509Certificate2 Trust(X509Certificate2 authority)
    {
        var file = Path.GetTempFileName();
        File.WriteAllText(file, authority.ExportCertificatePem());
        AppDomain.CurrentDomain.ProcessExit += (_, _) => File.Delete(file);
        // The TLS library reads the process's real environment, of which Environment only changes a copy.
        if (OperatingSystem.IsLinux()) setenv("SSL_CERT_FILE", file, overwrite: 1);
        return authority;
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}

public sealed class HttpsFactAttribute : FactAttribute
{
    internal static readonly string? Excuse = OperatingSystem.IsLinux() ? null : "Only Linux trusts an authority through SSL_CERT_FILE";

    public HttpsFactAttribute() => Skip = Excuse;
}

public sealed class HttpsTheoryAttribute : TheoryAttribute
{
    public HttpsTheoryAttribute() => Skip = HttpsFactAttribute.Excuse;
}
