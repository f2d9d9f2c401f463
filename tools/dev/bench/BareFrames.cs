using System.Diagnostics;

namespace FiveBanners.Dev;

/// <summary>
/// SDL alone, showing one blended texture a frame at the display's pace in a process of its own, beside whatever is
/// measured: the frames that the machine itself drops meanwhile.
/// </summary>
internal sealed class BareFrames : IDisposable
{
    // Its window is being made and shown.
    private const int SettlingFrames = 60;

    private readonly Process process;
    private readonly Samples frames = new();
    private int seen;

    public BareFrames()
    {
        var command = Child.Bench(null, Child.TimedWindow);
        command.RedirectStandardOutput = true;
        process = Process.Start(command)!;
        process.OutputDataReceived += (_, line) =>
        {
            if (!double.TryParse(line.Data, out var milliseconds)) return;
            lock (frames)
                if (++seen > SettlingFrames) frames.Add(TimeSpan.FromMilliseconds(milliseconds));
        };
        process.BeginOutputReadLine();
    }

    /// <summary>Ends the window, and gives the frames it showed once it had settled.</summary>
    public Samples Stop()
    {
        if (process.HasExited) throw new PlayException("The bare SDL window closed by itself.");
        process.Kill();
        process.WaitForExit();
        lock (frames) return frames;
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
