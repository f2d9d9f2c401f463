namespace FiveBanners.Game;

public sealed class IAPData
{
    public static string? ProductOf(PackageType type) => null;

    public void InitIAP() { }

    public void purchase(string id) { }
}
