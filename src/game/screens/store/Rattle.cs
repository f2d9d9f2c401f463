/*
 * Sets its node's angle, position and scale in each frame from the time since it was last enabled,
 * growing to full strength over 1.6 seconds and repeating at that strength from then on.
 */
namespace FiveBanners.Game;

/// <summary>Makes its node hop and rattle in fits, each wilder than the last, as if something wanted out.</summary>
public sealed class Rattle : Component
{
    private const float FitSeconds = 0.52f;
    private const float ShakesPerSecond = 11;
    private const float WildestAt = 1.6f;
    private const float WidestAngle = 13;
    private const float HighestHop = 46;
    private const float Stretch = 0.12f;

    private float elapsed;

    protected override void OnEnabled() => elapsed = 0;

    protected override void OnFrame()
    {
        elapsed += Time.Delta;
        var temper = Math.Min(1, elapsed / WildestAt);
        // Rises from 0 to 1 and back every 0.52 seconds. At 0.26 seconds it is 1 while temper is
        // 0.1625, so the hop is about 7.5 of the full 46.
        var fit = Math.Abs(float.SinPi(elapsed / FitSeconds));
        // Negative near the ground and positive at the top: at full temper the scale goes from
        // 1.12 wide and 0.88 high to 0.88 wide and 1.12 high.
        var squash = Stretch * temper * (2 * fit - 1);

        Node.LocalAngle = WidestAngle * temper * fit * float.SinPi(2 * ShakesPerSecond * elapsed);
        Node.LocalPosition = new Vector3(0, HighestHop * temper * fit * fit, 0);
        Node.LocalScale = new Vector3(1 - squash, 1 + squash, 1);
    }
}
