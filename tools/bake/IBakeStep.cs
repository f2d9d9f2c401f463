namespace FiveBanners.Bake;

/// <summary>Turns one folder of content into resources. It runs again only when its sources or code change.</summary>
public interface IBakeStep
{
    string Name { get; }

    /// <summary>Folders and files, from the repository's root, whose contents decide the output.</summary>
    IEnumerable<string> Inputs { get; }

    /// <summary>Throws <see cref="ContentException"/> on a broken source.</summary>
    void Run(BakeContext context);
}
