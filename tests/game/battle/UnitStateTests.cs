/*
 * Drives units through their state machine inside a simulated battle and checks the state they end
 * in, the way they face and how their deaths are counted. Each test spawns what it needs through
 * the arena, steps time with Game, then reads the result. xUnit builds a new instance of the class
 * for each test case, so every case has its own arena, which Dispose releases. The clip previewer
 * is tested through a subclass that counts the calls to its hooks.
 */
namespace FiveBanners.Tests;

/// <summary>What a unit's state machine lets through, and which way a unit faces as it goes.</summary>
public sealed class UnitStateTests : IDisposable
{
    /// <summary>
    /// The slot whose motion shows as UltimateSkill_01, where slot 0 shows as Skill_01.
    /// </summary>
    private const int Whirlwind = 2;

    private readonly Arena arena = new();

    private TestGame Game => arena.Game;

    [Theory]
    [InlineData(0, State.Attack_01, State.Skill_01)]
    [InlineData(0, State.Idle, State.Skill_01)]
    [InlineData(0, State.ChaseMove, State.Skill_01)]
    [InlineData(0, State.TouchMove, State.Skill_01)]
    [InlineData(0, State.Stun, State.Stun)]
    [InlineData(0, State.Dead, State.Dead)]
    [InlineData(Whirlwind, State.Idle, State.UltimateSkill_01)]
    [InlineData(Whirlwind, State.TouchMove, State.TouchMove)]
    public void A_skill_motion_lets_through_only_a_stun_and_death_and_steering_in_a_whirlwind(
        int slot, State asked, State expected)
    {
        var hero = Arena.Peaceful(Arena.Hero("hero_03"));
        Arena.Dummy();
        // UseSkill sits inside the condition so that it is tried again until it succeeds, and &&
        // holds it back while the hero has no tile.
        Game.RunUntil(() => hero.HoldsTile && hero.UseSkill(slot));
        var clip = hero.CurrentAniName;

        hero.ChangeState(asked);

        Assert.Equal(expected, hero.CurState);
        // Steering takes the hero along with the whirlwind still turning: it has no entry of its own.
        if (expected == State.TouchMove) Assert.Equal((true, clip), (hero.IsSkillMotion, hero.CurrentAniName));
    }

    [Fact]
    public void Once_dead_a_unit_takes_no_other_state()
    {
        var dummy = Arena.Dummy();
        dummy.ChangeState(State.Dead);
        // Stun is the telling one here, since it does get through a skill motion.
        foreach (var state in (State[])[State.Idle, State.Stun, State.ChaseMove, State.None])
            dummy.ChangeState(state);
        Assert.Equal(State.Dead, dummy.CurState);
    }

    [Fact]
    public void A_unit_that_walks_straight_up_the_field_faces_west_and_strikes_without_turning()
    {
        // Both units stand in column 4, so the walk has no sideways part that could explain a
        // turn. The flag is true before the walk, so a later false can only come from walking.
        var fighter = Arena.Mercenary("h_01", 4, 0);
        var (dummy, start) = (Arena.Dummy(4, 6), fighter.UnitTf.Position.Z);
        fighter.SetTarget(dummy);
        Assert.True(fighter.IsFilpX);

        Game.RunUntil(() => fighter.CurState == State.ChaseMove && fighter.UnitTf.Position.Z > start + 0.3f);
        Assert.False(fighter.IsFilpX);
        Game.RunUntil(() => fighter.CurState == State.Attack_01);
        Assert.Equal((4, false), (fighter.MyTileData.TileX, fighter.IsFilpX));
    }

    [Fact]
    public void Deaths_in_one_step_are_settled_one_each_frame()
    {
        Arena.Pinned(Arena.Hero());
        Unit[] fallen = [Arena.Dummy(6, 1), Arena.Dummy(6, 3), Arena.Dummy(6, 5)];
        var stage = InGameInfo.Instance;
        foreach (var unit in fallen) unit.CurHp = 0;

        // The leading zero stands for the time before the first frame, so that frame's rise is
        // checked too. Eight entries mean seven frames for three deaths.
        List<int> settled = [0];
        while (settled.Count < 8)
        {
            Game.Frame();
            // A settled death has queued its gold, which may have been paid already.
            settled.Add(stage.GetGoldList.Count + stage.MonsterKillCount);
        }

        Assert.Equal(3, settled[^1]);
        // A total of three with no rise above one puts the deaths in three different frames.
        Assert.All(settled.Zip(settled.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 1));
    }

    [Fact]
    public void The_clip_previewer_plays_each_newly_named_clip_and_adds_its_hooks_at_every_change()
    {
        var model = World.Current.Templates.Spawn(Rows.Unit("o_01").GetModelPath(), Arena.Units.Object2D);
        var preview = model.Add<HookCounter>();
        preview.Player = model.Require<Animator>();
        Game.Frame();
        Assert.Equal(("idle", "idle"), (preview.AniName, preview.PlayAniName));

        // Three changes of name, each adding the hooks once more, make every event count three
        // times below.
        foreach (var clip in (string[])["att_01", "idle", "att_01"])
        {
            preview.AniName = clip;
            Game.Frame();
        }

        var attack = preview.Player.Current!;
        Assert.Equal("att_01", attack.Name);
        var time = preview.Player.Time;
        // Naming the clip that already plays is no change: its time must run on and not start
        // again.
        preview.AniName = "att_01";
        Game.Frame();
        Assert.True(preview.Player.Time > time);

        // From the clip's start, with no further hooks added.
        preview.Heard.Clear();
        preview.Player.Play(attack.Name);
        Game.Run(attack.Length + 0.05);
        var heard = attack.Events.Select(e => e.Name).Where(name => name != "").ToList();
        Assert.NotEmpty(heard);
        // Each hook hears all the named events, so a clip with two of them would give every hook 2
        // * 3 = 6.
        foreach (var hook in preview.Heard) Assert.Equal(heard.Count * 3, hook.Value);
        // A hook gets an entry only when it is called, so a silent one would slip through the loop
        // above; the count of five catches it.
        Assert.Equal(5, preview.Heard.Count);
    }

    public void Dispose() => arena.Dispose();

    /// <summary>Counts what each hook hears.</summary>
    private sealed class HookCounter : AnimationTest
    {
        public Dictionary<string, int> Heard { get; } = [];

        protected override void OnEventSkill_01(ClipEvent e) => Count("skill_01");

        protected override void OnEventSkill_02(ClipEvent e) => Count("skill_02");

        protected override void OnEventSkill_03(ClipEvent e) => Count("skill_03");

        protected override void OnEventAttack(ClipEvent e) => Count("att_01");

        protected override void OnEventFire(ClipEvent e) => Count("fire");

        private void Count(string hook) => Heard[hook] = Heard.GetValueOrDefault(hook) + 1;
    }
}
