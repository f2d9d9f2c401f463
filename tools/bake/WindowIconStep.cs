using SkiaSharp;
using Svg.Skia;

namespace FiveBanners.Bake;

/// <summary>Renders the window's icon, which the system wants as a picture of its own.</summary>
public sealed class WindowIconStep : IBakeStep
{
    private const string Source = "window-icon.svg";

    public string Name => "window-icon";

    public IEnumerable<string> Inputs => [$"content/{Source}", "tools/bake/WindowIconStep.cs"];

    public void Run(BakeContext context)
    {
        using var svg = SKSvg.CreateFromFile(Path.Combine(context.ContentFolder, Source));
        using var output = context.Create("WindowIcon.png");
        svg.Save(output, SKColors.Transparent);
    }
}
