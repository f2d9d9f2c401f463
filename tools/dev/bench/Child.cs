using System.Diagnostics;

namespace FiveBanners.Dev;

/// <summary>The command lines of the processes that the benchmark starts.</summary>
internal static class Child
{
    public const string Part = "--part";
    public const string EmptyWindow = "--empty-window";
    public const string BlendedWindow = "--blended-window";
    public const string TimedWindow = "--timed-window";

    /// <summary>This tool, under the game's own settings for the collector and the compiler.</summary>
    public static ProcessStartInfo Bench(VirtualScreen? screen, params string[] arguments)
    {
        var settings = Path.Combine(AppContext.BaseDirectory, "FiveBanners.runtimeconfig.json");
        var tool = typeof(Child).Assembly.Location;
        return Command(screen, "dotnet", ["exec", "--runtimeconfig", settings, tool, "bench", .. arguments]);
    }

    public static ProcessStartInfo Command(VirtualScreen? screen, string program, params string[] arguments)
    {
        var command = new ProcessStartInfo(program, arguments);
        // The sound is mixed as ever, but not heard.
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (screen is null) return command;

        command.Environment["DISPLAY"] = screen.Display;
        command.Environment.Remove("WAYLAND_DISPLAY");
        return command;
    }
}
