namespace FiveBanners.Bake;

/// <summary>A <see cref="RigLayer"/> that is being filled.</summary>
internal sealed record LayerDraft(string Name, int SortingLayer, float Parallax)
{
    public List<PieceDraft> Pieces { get; } = [];

    public List<EmitterDraft> Emitters { get; } = [];
}
