/*
 * Checks the node tree through a world where that is needed and on loose nodes where it is not:
 * drawing between fixed steps, replacing a scene, finding nodes by path, and converting positions
 * between parent and child. Walker and Seeker are the probes: one moves in fixed steps and notes
 * where it was drawn, the other searches the world from its first callback.
 */
namespace FiveBanners.Tests;

/// <summary>The tree of nodes, its transforms and the loading of scenes.</summary>
public class SceneTests
{
    [Fact]
    public void What_moves_in_fixed_steps_is_drawn_moving_evenly_at_another_frame_rate()
    {
        using var bare = new BareWorld();
        bare.World.CreateNode("camera").Add<Camera>();
        var walker = bare.World.CreateNode("walker").Add<Walker>();
        bare.Run(0.1, framesPerSecond: 60);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = walker.DrawnX(bare.World);
            bare.Frame(1 / 60.0);
            // The 12 frames last 0.2 s and hold only 10 steps of 0.02 s. Drawn at its last step,
            // the walker would stand still in some frames and move by a full step in others; an
            // even distance needs a position between steps.
            Assert.Equal(Camera.PixelsPerUnit / 60, walker.DrawnX(bare.World) - before, 0.01);
        }
    }

    [Fact]
    public void A_scene_load_spares_kept_nodes_and_is_whole_before_its_first_callback()
    {
        using var bare = new BareWorld();
        var (kept, dropped) = (bare.World.CreateNode("kept"), bare.World.CreateNode("dropped"));
        kept.KeepAcrossScenes();
        var seeker = new Seeker();
        bare.World.RegisterScene("Battle", scene =>
        {
            scene.AddChild("first").Add(seeker);
            scene.AddChild("last");
        });

        var load = bare.World.LoadSceneAsync("Battle");
        Assert.False(load.IsDone);
        // Asking for a scene changes nothing yet: the old nodes live until the next frame carries
        // out the load.
        Assert.True(dropped.Exists());
        bare.Frame();

        Assert.True(load.IsDone);
        Assert.Equal("Battle", bare.World.SceneName);
        Assert.Equal(["kept", "first", "last"], bare.World.Root.Children.Select(node => node.Name));
        Assert.False(dropped.Exists());
        // The seeker was added before "last" existed, so it can find it only if OnCreated is held
        // back until the scene's builder has returned.
        Assert.NotNull(seeker.Found);
    }

    [Fact]
    public void Paths_find_names_that_hold_slashes_and_the_world_finds_only_what_is_shown()
    {
        using var bare = new BareWorld();
        var root = bare.World.CreateNode("Root");
        var button = root.AddChild("UI/Popup/Quest").AddChild("BtnClose");
        Assert.Same(button, bare.World.Find("UI/Popup/Quest/BtnClose"));

        button.Parent!.Active = false;
        Assert.Null(bare.World.Find("BtnClose"));
        // Unlike the world's search, a search from a node also finds what is hidden.
        Assert.Same(button, root.Find("UI/Popup/Quest/BtnClose"));
        Assert.Throws<InvalidOperationException>(() => root.SetParent(button));
    }

    [Theory]
    [InlineData(false, 10, 0, 2)]
    [InlineData(true, 10, 2, 0)]
    public void A_child_turns_with_its_parent_in_the_plane_that_the_player_sees(
        bool isOnScreen, float x, float y, float z)
    {
        var parent = new Node("top") { IsScreenRoot = isOnScreen }.AddChild("parent");
        (parent.LocalPosition, parent.LocalScale, parent.LocalAngle) = (new Vector3(10, 0, 0), new Vector3(2), 90);
        var child = parent.AddChild("child");

        // Setting the position undoes the parent's transform. The offset from (10, 0, 0) is 2
        // units along z, or along y on a screen; turned back by 90 degrees and divided by the
        // scale of 2, it becomes (1, 0, 0).
        child.Position = new Vector3(x, y, z);

        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, child.LocalPosition), 4);
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), child.Position), 4);
    }

    /// <summary>Looks for a later node as soon as it is created.</summary>
    private sealed class Seeker : Component
    {
        public Node? Found { get; private set; }

        protected override void OnCreated() => Found = World.Current.Find("last");
    }

    /// <summary>Moves east by one world unit a second.</summary>
    private sealed class Walker : Drawable
    {
        private float drawnX;

        /// <summary>
        /// Paints the whole world on a fresh canvas, which calls Draw and so refreshes drawnX
        /// before it is returned.
        /// </summary>
        public float DrawnX(World world)
        {
            new Painter().Paint(world, new Canvas());
            return drawnX;
        }

        public override void Draw(Canvas canvas, in Matrix3x2 toCanvas, float opacity) =>
            drawnX = toCanvas.Translation.X;

        protected override void OnFixedStep() => Node.StepTo(Node.Position + Vector3.UnitX * Time.Delta);
    }
}
