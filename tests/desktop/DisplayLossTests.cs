/*
 * Runs the built game as a process of its own on a virtual X screen, takes its window away with
 * xdotool, and expects exit code 0 and an empty error stream. Command gives both programs the same
 * display, which is how xdotool finds the game's window.
 */
using System.Diagnostics;

namespace FiveBanners.Tests;

/// <summary>The real executable in a window that another program destroys, or whose display it cuts off.</summary>
public sealed class DisplayLossTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TemporaryFolder folder = new();
    private readonly VirtualScreen screen = new();

    public void Dispose()
    {
        screen.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData("windowclose")]
    [InlineData("windowkill")]
    public void The_game_ends_as_a_close_ends_it(string loss)
    {
        var program = typeof(GameLoop).Assembly.Location;
        using var game = Process.Start(Command("dotnet", program, "--data-dir", folder.Path))!;
        // Both streams are read all along, since a full pipe would block the game.
        game.BeginOutputReadLine();
        var errors = new List<string>();
        game.ErrorDataReceived += (_, line) =>
        {
            // The handler runs on other threads, hence the lock. The end of the stream comes as
            // null and is kept as an empty line, which Trim removes below.
            lock (errors) errors.Add(line.Data ?? "");
        };
        game.BeginErrorReadLine();
        var window = Xdotool("search", "--sync", "--onlyvisible", "--name", "^Five Banners$").Split('\n')[0];
        // Drawing, so that the next picture meets the loss.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Xdotool(loss, window);

        var hasEnded = game.WaitForExit(Patience);
        if (!hasEnded) game.Kill();
        Assert.True(hasEnded, "The game went on without its window.");
        // Only the overload without a time limit also waits until the redirected output has been
        // handled to its end.
        game.WaitForExit();
        lock (errors) Assert.Equal((0, ""), (game.ExitCode, string.Join('\n', errors).Trim()));
    }

    private string Xdotool(params string[] arguments)
    {
        using var run = Process.Start(Command("xdotool", arguments))!;
        var output = run.StandardOutput.ReadToEnd();
        Assert.True(run.WaitForExit(Patience) && run.ExitCode == 0, $"xdotool {arguments[0]} failed.");
        return output.Trim();
    }

    private ProcessStartInfo Command(string program, params string[] arguments)
    {
        var command = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = screen.Display, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        // Without this the game could open its window on the developer's Wayland desktop.
        command.Environment.Remove("WAYLAND_DISPLAY");
        return command;
    }
}
