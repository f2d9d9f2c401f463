/*
 * Serves one fixed response on a free local port to one client after another. Each request is read
 * up to its blank line and then waits at the gate, which opens at once or, if held back, on
 * Release.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace FiveBanners.Tests;

/// <summary>A real server on this machine that gives every request the same bytes, once it is allowed to.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Once completed it stays so, and later requests pass without waiting.
    /// </summary>
    private readonly TaskCompletionSource gate = new();

    public LoopbackServer(string response, bool isHeldBack = false)
    {
        if (!isHeldBack) Release();
        listener.Start();
        _ = Task.Run(() => Serve(Encoding.UTF8.GetBytes(response)));
    }

    public Uri Address => new($"http://{listener.LocalEndpoint}/");

    /// <summary>
    /// No length is given, so the closing of the connection marks the end of the text.
    /// </summary>
    public static string Page(string text, string date = "", string status = "200 OK") =>
        $"HTTP/1.1 {status}\r\nDate: {date}\r\n" +
        $"Content-Type: text/html; charset=utf-8\r\nConnection: close\r\n\r\n{text}";

    public void Release() => gate.TrySetResult();

    public void Dispose()
    {
        // Lets a request that is still held back go on, instead of waiting for ever.
        Release();
        listener.Dispose();
    }

    private async Task Serve(byte[] response)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            var request = new StreamReader(client.GetStream());
            while (await request.ReadLineAsync() is { Length: > 0 }) { }
            await gate.Task;
            await client.GetStream().WriteAsync(response);
        }
    }
}
