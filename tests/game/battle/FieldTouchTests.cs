/*
 * Feeds taps and drags into the game as a player would and reads back targets, hit points and the
 * place of the camera. Tap turns a point on the field into a canvas point through the camera, so
 * it hits the same spot wherever the camera stands. The camera tests set a unit to follow first
 * and then give the camera time to arrive before they compare places.
 */
namespace FiveBanners.Tests;

/// <summary>Taps and drags on the field, and the camera.</summary>
public sealed class FieldTouchTests : IDisposable
{
    private readonly Arena arena = new();

    private Node Camera => arena.Game.World.Camera!.Node;

    [Fact]
    public void A_tap_goes_to_the_bonus_unit_before_a_unit_and_to_a_unit_before_the_ground()
    {
        var hero = Arena.Peaceful(Arena.Hero());
        var (near, far) = (Arena.Dummy(5, 3), Arena.Dummy(7, 3));
        // From here on the hero has the near dummy as target and is between two blows, the state
        // that the checks below start from.
        arena.Game.RunUntil(() => hero.CurState == State.AttackDelay_01);
        var body = far.UnitTf.Position + new Vector3(0, 0, 0.4f);
        var thief = BonusUnitTests.Send();
        // Behind the monster, so that being drawn on top is not what decides.
        thief.Node.Position = Ground.Standing(far.UnitTf.Position + new Vector3(0, 0, 0.2f));
        var taps = thief.CurHp;

        Tap(body);
        Assert.Equal((taps - 1, near), (thief.CurHp, hero.Target));

        // With the thief hidden, the very same tap now reaches the monster behind him. The hero
        // takes the new target and keeps his state.
        thief.Node.Active = false;
        Tap(body);
        Assert.Equal((far, State.AttackDelay_01), (hero.Target, hero.CurState));

        Tap(near.UnitTf.Position + new Vector3(0, 0, 1.25f));
        Assert.Equal(near, hero.Target);

        var ground = NaviTileInfo.GetTileData(2, 5);
        Tap(ground.Pos);
        arena.Game.RunUntil(() => hero.IsEndTile(ground.Pos), 3);
    }

    [Fact]
    public void A_drag_pans_up_to_the_edge_and_the_camera_then_returns_to_the_hero()
    {
        var hero = Arena.Pinned(Arena.Hero(x: 15));
        InputManager.Instance.SetCamTarget(hero);
        var input = arena.Game.World.Input;

        input.Push(new InputEvent(InputKind.PointerDown, new Vector2(700, 600)));
        // Each of the 46 moves gets its own frame, and together they go far beyond the edge.
        for (var x = 600; x > -4000; x -= 100)
        {
            input.Push(new InputEvent(InputKind.PointerMove, new Vector2(x, 600)));
            arena.Game.Frame();
        }

        // The finger is still down, so the camera must stay at its bound of 9.5; it may go back to
        // the hero only after the release.
        arena.Game.Run(1);
        Assert.Equal(9.5f, Camera.Position.X);
        input.Push(new InputEvent(InputKind.PointerUp, new Vector2(0, 600)));
        arena.Game.Run(3);
        Assert.Equal(hero.UnitTf.Position.X, Camera.Position.X, 0.05);
    }

    [Fact]
    public void The_camera_centres_on_a_shooter_as_on_anyone_within_its_bounds()
    {
        var shooter = Arena.Pinned(Arena.Mercenary("h_02", 12, 3));
        InputManager.Instance.SetCamTarget(shooter);

        arena.Game.Run(3);

        // Guards the premise of the test: the unit has to be one that shoots from a distance.
        Assert.True(shooter.AttackRange_01 > 2 * NaviTileInfo.TileSize);
        Assert.Equal(Math.Clamp(shooter.UnitTf.Position.X, -10.5f, 9.5f), Camera.Position.X, 0.05);
    }

    [Fact]
    public void When_the_hero_falls_the_camera_follows_the_best_survivor_and_the_last_death_loses()
    {
        var hero = Arena.Hero();
        // The expected survivor is neither the first, the last nor the nearest to the hero, so
        // none of these orders could pass for the right choice.
        Unit[] squad = [Arena.Mercenary("h_01", 8, 1), Arena.Mercenary("h_05", 18, 1), Arena.Mercenary("h_03", 12, 1)];
        InputManager.Instance.SetCamTarget(hero);

        hero.CurHp = 0;
        arena.Game.Run(3);
        Assert.Equal(squad[1].UnitTf.Position.X, Camera.Position.X, 0.05);
        // The hero's death alone does not lose the stage; it takes the death of the squad below,
        // which is then counted as a retry.
        Assert.True(InGameInfo.IsGameStart);

        foreach (var mercenary in squad) mercenary.CurHp = 0;
        arena.Game.RunUntil(() => InGameInfo.Instance.RetryCount == 1, 5);
    }

    [Fact]
    public void A_boss_ultimate_shakes_the_camera_for_a_moment()
    {
        var hero = Arena.Pinned(Arena.Hero(x: 15));
        InputManager.Instance.SetCamTarget(hero);
        var boss = Arena.Pinned(Arena.Monster("o_b_01", 25, 3, type: UNIT_TYPE.U_Boss));
        // The camera has to be at rest on the hero before the shake, as Sway measures its distance
        // from him.
        arena.Game.Run(3);

        boss.CallSkill_03();
        // The shake must swing to one side and then to the other within a tenth of a second each,
        // so a mere drift would not pass.
        arena.Game.RunUntil(() => Sway() > 0.2f, 0.1);
        arena.Game.RunUntil(() => Sway() < -0.15f, 0.1);
        arena.Game.Run(2);

        Assert.Equal(0, Sway(), 0.01);
        Assert.Equal(0, Camera.Position.Z, 0.01);

        float Sway() => Camera.Position.X - hero.UnitTf.Position.X;
    }

    [Fact]
    public void Far_scenery_keeps_to_its_share_of_the_camera_in_a_fight_and_stands_still_in_the_lobby()
    {
        var sky = arena.Game.World.Find("sky")!;
        var rest = sky.Position;
        Camera.Position = new Vector3(8, 0, 0);
        arena.Game.Frame();
        // With the camera at 8 the sky lies at 8 times its Speed, and its other two axes stay as
        // they were.
        Assert.Equal(rest with { X = 8 * sky.Require<MoveBG>().Speed }, sky.Position);

        SceneManager.Instance.EndInGame();
        arena.Game.FinishSceneChange();
        // The sky is looked up again, since the scene has changed.
        Assert.Equal(0, arena.Game.World.Find("sky")!.Position.X);
    }

    public void Dispose() => arena.Dispose();

    private void Tap(Vector3 point) => arena.Game.Tap(arena.Game.World.Camera!.WorldToCanvas(point));
}
