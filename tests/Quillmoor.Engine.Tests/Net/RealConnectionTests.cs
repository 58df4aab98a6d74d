/*
 * Sends requests through the real HTTP handler to a small server on the loopback address.
 * AnswerOnce starts a task that serves a single connection, with TLS if it is given a certificate,
 * and must be called before Get, which sends the request and steps the host once. The listener is
 * shared by both sides: it accepts the connection, and its endpoint supplies the address.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Quillmoor.Engine.Tests.Net;

/// <summary>The handler that ships, against a listener on this computer.</summary>
public sealed class RealConnectionTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();
    /// <summary>
    /// Port 0 lets the system pick a free one. LocalEndpoint shows the chosen port once the
    /// listener has started, which the constructor sees to.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public RealConnectionTests() => listener.Start();

    public void Dispose()
    {
        listener.Dispose();
        host.Dispose();
    }

    [Fact]
    public void ARedirectIsNotFollowed()
    {
        // The redirect leads back to this same listener, so following it would cause a second
        // connection here.
        _ = AnswerOnce($"302 Found\r\nLocation: http://{listener.LocalEndpoint}/elsewhere");

        Assert.Equal(302, Get("http").StatusCode);
        // AnswerOnce has taken its one connection, so a second would still be waiting in the
        // queue.
        Assert.False(listener.Pending());
    }

    [Fact]
    public void ACertificateThatNobodyVouchesForIsRefused()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // Signed with its own key, so no authority stands behind it. It is valid from yesterday
        // until tomorrow, so its dates give no reason to refuse it.
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // The server would answer 200, so accepting the certificate would make the call succeed
        // and the test fail.
        _ = AnswerOnce("200 OK", certificate);

        var call = Get("https");

        Assert.True(call.IsNetworkError);
        Assert.Contains("certificate", call.Error);
    }

    /// <summary>
    /// The tests read the call right after this returns, so one step must be enough to finish it.
    /// </summary>
    private HttpCall Get(string scheme)
    {
        var url = $"{scheme}://{listener.LocalEndpoint}/";
        var call = Http.Send(new HttpCall(HttpMethod.Get, url) { Timeout = TimeSpan.FromSeconds(20) });
        host.Step();
        return call;
    }

    /// <summary>
    /// Callers don't await the task, so an exception in it doesn't reach the test, which judges by
    /// the HttpCall alone.
    /// </summary>
    private Task AnswerOnce(string head, X509Certificate2? certificate = null) => Task.Run(async () =>
    {
        using var client = await listener.AcceptTcpClientAsync();
        await using Stream stream = certificate is null ? client.GetStream() : new SslStream(client.GetStream());
        if (stream is SslStream secure)
            await secure.AuthenticateAsServerAsync(certificate!);

        using var request = new StreamReader(stream);
        // Reads up to the blank line that ends the headers, or to the end of the stream if the
        // client hangs up. A GET has no body to read after that.
        while (await request.ReadLineAsync() is { Length: > 0 })
            continue;
        // The length of zero tells the client that the answer is complete.
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {head}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
    });
}
