/*
 * Calls a LateDevice before and after a FakeDevice is attached to it: calls that return nothing
 * are kept and replayed in order on attaching, while OpenUrl, which must answer at once, throws
 * until then.
 */
namespace FiveBanners.Tests;

/// <summary>The window's stand-in while the world is built beside it.</summary>
public class LateDeviceTests
{
    [Fact]
    public void What_is_asked_before_the_window_is_attached_is_done_then_in_order()
    {
        var (late, window) = (new LateDevice(), new FakeDevice());
        late.KeepAwake();
        late.StartTextInput(new Rect(0, 0, 10, 10));
        late.StopTextInput();
        Assert.Throws<InvalidOperationException>(() => late.OpenUrl(new Uri("https://example.com/")));
        Assert.False(window.IsKeptAwake);

        late.Attach(window);
        Assert.True(window.IsKeptAwake);
        // The replayed start is followed by the replayed stop, so input ends up off; the other
        // order would leave it on.
        Assert.False(window.IsTakingText);

        late.StartTextInput(new Rect(0, 0, 10, 10));
        Assert.True(window.IsTakingText);
        Assert.True(late.OpenUrl(new Uri("https://example.com/")));
        Assert.Single(window.OpenedUrls);
    }
}
