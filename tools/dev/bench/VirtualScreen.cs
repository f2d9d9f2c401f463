using System.Buffers.Binary;
using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Win32.SafeHandles;

namespace FiveBanners.Dev;

/// <summary>An X server of our own, just large enough for the game's window, whose pixels can be read.</summary>
public sealed class VirtualScreen : IDisposable
{
    // Room for a title bar, or the window would shrink. With no window manager it opens in the middle.
    private const int Margin = 40;

    // Where the header of the server's picture file keeps its own length and the length of the palette after it.
    private const int HeaderSizeAt = 0;
    private const int PaletteCountAt = 76;
    private const int PaletteEntrySize = 12;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("five-banners-screen-");
    private readonly Process server;
    private readonly SafeFileHandle picture;
    private readonly long firstPixel;

    public VirtualScreen()
    {
        server = StartServer();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new PlatformException("Xvfb did not start."));
        picture = File.OpenHandle(Path.Combine(folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        firstPixel = HeaderField(HeaderSizeAt) + HeaderField(PaletteCountAt) * PaletteEntrySize;
    }

    public static bool IsNeeded => IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY");

    public string Display { get; }

    /// <summary>What shows at that point of the game's window.</summary>
    public Color ColorAt(Vector2 point) =>
        Color.Hex(Read(firstPixel + (((int)point.Y + Margin) * Canvas.Width + (int)point.X) * Texture.BytesPerPixel));

    public void Dispose()
    {
        picture.Dispose();
        // Asked rather than killed, so that it takes its socket away.
        using (var request = Process.Start("bash", ["-c", $"kill {server.Id}"])) request.WaitForExit();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>Null where there is none to start. It ends when disposed.</summary>
    public IDisposable? StartWindowManager()
    {
        var command = new ProcessStartInfo("openbox") { RedirectStandardError = true, RedirectStandardOutput = true };
        command.Environment["DISPLAY"] = Display;
        try
        {
            var manager = Process.Start(command)!;
            manager.BeginErrorReadLine();
            manager.BeginOutputReadLine();
            return new WindowManager(manager);
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private Process StartServer()
    {
        var size = $"{Canvas.Width}x{Canvas.Height + 2 * Margin}x24";
        string[] arguments = ["-displayfd", "1", "-screen", "0", size, "-fbdir", folder.FullName, "-noreset"];
        var command = new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            var started = Process.Start(command)!;
            // Discarded: the server complains of each display number that it finds taken.
            started.BeginErrorReadLine();
            return started;
        }
        catch (Win32Exception)
        {
            folder.Delete();
            throw new PlatformException("The benchmark needs Xvfb: install the package xvfb.");
        }
    }

    private uint HeaderField(int offset) => BinaryPrimitives.ReverseEndianness(Read(offset));

    private uint Read(long offset)
    {
        Span<byte> bytes = stackalloc byte[sizeof(uint)];
        RandomAccess.Read(picture, bytes, offset);
        return BinaryPrimitives.ReadUInt32LittleEndian(bytes);
    }

    private sealed class WindowManager(Process process) : IDisposable
    {
        public void Dispose()
        {
            if (!process.HasExited) process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
