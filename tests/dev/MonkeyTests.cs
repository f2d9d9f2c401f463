/*
 * Tests the tools that play at random: Inspector, which looks for faults in a running game,
 * StallWatch, which tells when it stops moving on, and Monkey, whose steps must depend on its
 * seed. The first two are given a game in the lobby that is then spoilt on purpose.
 */
namespace FiveBanners.Tests;

/// <summary>That the monkey notices faults, and repeats itself.</summary>
public sealed class MonkeyTests
{
    /// <summary>
    /// Each key serves twice: it names the test case, and it must appear in the inspector's report
    /// once its action has run.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> Sabotage = new()
    {
        ["a negative C_CASH"] = _ => GameManager.Instance.AddWealth(CostType.C_CASH, -1_000_000),
        ["a bare key"] = _ => SceneManager.ShowNotice("UI_MISSING"),
        ["a clipped text"] = _ => UIManager.Instance.SetPopup(new string('가', 2000)),
        ["the stored save does not load"] = game => game.Preferences.SetString(SceneManager.Instance.UserId, "AAAA"),
        ["progress is unsaved"] = game => game.Player.OwnHero[0].Level++,
        ["2 screens at once"] = _ => UIManager.Instance.OpenHeroPanel(""),
    };

    public static TheoryData<string> Faults => [.. Sabotage.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_inspector_notices(string fault)
    {
        using var game = TestGame.InLobby();
        var report = new StringWriter();
        var inspector = new Inspector(game, new MonkeyLog(report));
        // The untouched lobby must give an empty report, so that what appears later comes from the
        // sabotage.
        inspector.Inspect();
        Assert.Empty($"{report}");

        Sabotage[fault](game);
        inspector.Inspect();

        Assert.Contains(fault, $"{report}");
    }

    [Fact]
    public void A_curtain_that_never_lifts_is_a_stall()
    {
        using var game = TestGame.InLobby();
        var watch = new StallWatch(game);
        SceneManager.Instance.LoadingFuc(LoadingState.Lobby, null);
        // The first look, just after the curtain falls, must not count as a stall yet.
        Assert.Null(watch.Look());

        game.Run(30);

        Assert.NotNull(watch.Look());
    }

    [Fact]
    public void A_seed_repeats_its_steps()
    {
        Assert.Equal(TrailOf(seed: 5), TrailOf(seed: 5));
        // Without this, a trail that ignored the seed would pass as well.
        Assert.NotEqual(TrailOf(seed: 5), TrailOf(seed: 6));

        static string TrailOf(int seed)
        {
            var report = new StringWriter();
            var log = new MonkeyLog(report);
            new Monkey(seed, log, new ScreenTour()).Play(steps: 600);
            // Nothing has stalled; the call makes the log write out its steps, which are then
            // compared as text.
            log.Stall("the end", "only asks for the trail");
            return $"{report}";
        }
    }
}
