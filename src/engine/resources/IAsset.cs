namespace FiveBanners.Engine;

/// <summary>A kind of resource that <see cref="Assets.Load{T}"/> can read.</summary>
public interface IAsset<T> where T : class, IAsset<T>
{
    /// <summary>Null when there is no such resource.</summary>
    static abstract T? Read(Assets assets, string path);
}
