/*
 * Runs the baker on a temporary checkout with one step that copies notes, and looks at whether the
 * step ran and which files are left. Write changes the sources and Bake makes a new Baker each
 * time, so whatever one run knows of the last must come from the disk.
 */
namespace FiveBanners.Tests;

/// <summary>When a step runs, and what stays in the output.</summary>
public sealed class BakerTests : IDisposable
{
    private readonly TemporaryFolder checkout = new();

    public BakerTests() => Directory.CreateDirectory(checkout.PathOf("content/notes"));

    private IEnumerable<string?> Baked => Directory.GetFiles(checkout.PathOf("baked")).Select(Path.GetFileName).Order();

    public void Dispose() => checkout.Dispose();

    [Fact]
    public void A_step_runs_again_only_when_a_source_differs_or_an_output_is_gone()
    {
        Write("a", "one");
        Assert.True(Bake());

        // The same text is written again, so the file is newer but no different: that alone must
        // not cause a run.
        Write("a", "one");
        Assert.False(Bake());

        Write("a", "two");
        Assert.True(Bake());

        File.Delete(checkout.PathOf("baked/a"));
        Assert.True(Bake());
    }

    [Fact]
    public void A_deleted_source_leaves_nothing_behind_even_after_a_failed_run()
    {
        Write("a", "kept");
        Write("b", "deleted");
        // The empty note makes the step throw, perhaps after b has been copied; that copy must
        // still go later.
        Write("c", "");
        Assert.Throws<ContentException>(() => Bake());

        File.Delete(checkout.PathOf("content/notes/b"));
        Write("c", "mended");
        Bake();

        Assert.Equal(["a", "c"], Baked);
    }

    private void Write(string name, string text) => File.WriteAllText(checkout.PathOf($"content/notes/{name}"), text);

    /// <summary>
    /// An answer with anything in it counts as the step having run.
    /// </summary>
    private bool Bake() =>
        new Baker(checkout.Path, checkout.PathOf("baked")).Bake([new CopyStep()], TextWriter.Null) is not [];

    /// <summary>Refuses an empty source.</summary>
    private sealed class CopyStep : IBakeStep
    {
        public string Name => "notes";

        public IEnumerable<string> Inputs => ["content/notes"];

        public void Run(BakeContext context)
        {
            foreach (var source in context.Sources("notes", "*"))
            {
                // The pattern needs at least one byte, so an empty file goes to the throw.
                if (File.ReadAllBytes(source) is not [_, ..] bytes)
                    throw new ContentException(source, 1, "it is empty");
                using var file = context.Create(Path.GetFileName(source));
                file.Write(bytes);
            }
        }
    }
}
