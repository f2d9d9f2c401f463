/*
 * Checks how a Singleton component is created on first use, replaced by the one a scene brings,
 * and found early by another component. Every test gets a BareWorld of its own, because xUnit
 * builds the class anew for each. The nested Manager counts its Init calls, and the survivor must
 * show exactly one.
 */
namespace FiveBanners.Tests;

/// <summary>How managers come and go.</summary>
public sealed class SingletonTests : IDisposable
{
    private readonly BareWorld bare = new();

    public void Dispose() => bare.Dispose();

    [Fact]
    public void First_use_creates_one_manager_and_a_later_copy_destroys_itself()
    {
        var manager = Manager.Instance;
        var copy = bare.World.CreateNode("Copy").Add<Manager>();

        // A manager made on first use gets a node named after its type at (30, 500, 0); a placed
        // one keeps its own name and position.
        Assert.Equal(
            ("Manager", new Vector3(30, 500, 0), 1), (manager.Node.Name, manager.Node.Position, manager.Inits));
        // The copy is gone before Init ran on it, hence the count of 0.
        Assert.Equal((false, 0), (copy.Exists(), copy.Inits));
        Assert.Same(manager, Manager.Instance);
    }

    [Fact]
    public void Each_scene_brings_its_own_manager_which_stays_where_it_was_placed()
    {
        bare.World.RegisterScene("Scene", scene => scene.AddChild("Placed").Add<Manager>());
        var created = Manager.Instance;
        bare.World.LoadScene("Scene");

        var placed = Manager.Instance;
        Assert.False(created.Exists());
        Assert.Equal(("Placed", Vector3.Zero, 1), (placed.Node.Name, placed.Node.Position, placed.Inits));
    }

    [Fact]
    public void A_manager_found_before_its_own_creation_callback_lives_on()
    {
        var early = new EarlyReader();
        bare.World.RegisterScene("Scene", scene =>
        {
            // Early is added first so that its callback runs before the manager's. The lookup then
            // initialises the placed manager, and the later callback must neither destroy it nor
            // run Init again.
            scene.AddChild("Early").Add(early);
            scene.AddChild("Placed").Add<Manager>();
        });
        bare.World.LoadScene("Scene");

        Assert.True(early.Found.Exists());
        Assert.Equal(("Placed", 1), (early.Found.Node.Name, early.Found.Inits));
    }

    /// <summary>A manager with nothing to manage.</summary>
    private sealed class Manager : Singleton<Manager>
    {
        public int Inits { get; private set; }

        public override void Init()
        {
            base.Init();
            // A count instead of a flag, so that a second Init would show.
            Inits++;
        }
    }

    /// <summary>Asks for the manager as soon as it is created.</summary>
    private sealed class EarlyReader : Component
    {
        public Manager? Found { get; private set; }

        protected override void OnCreated() => Found = Manager.Instance;
    }
}
