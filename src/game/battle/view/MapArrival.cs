namespace FiveBanners.Game;

/// <summary>
/// Keeps a new map unseen, behind the curtain, while the graphics device takes its pictures a slice in each frame, so
/// that the frame that first shows it does not decode them all. Where the device does not load ahead it shows at once.
/// </summary>
public sealed class MapArrival : Component
{
    // A slow machine shows the map, loaded or not, after half a second.
    private const int MostFramesUnseen = 30;

    public required Rig Rig;

    private int framesUnseen;

    protected override void OnCreated()
    {
        var device = World.Current.Host.Device;
        if (!device.LoadsPicturesAhead) return;
        device.Prepare([.. Rig.Layers.SelectMany(layer => layer.Pieces).Select(piece => piece.Sprite).Distinct()]);
        SetShown(false);
    }

    protected override void OnFrame()
    {
        if (framesUnseen < 0) return;
        if (World.Current.Host.Device.IsLoadingPictures && ++framesUnseen < MostFramesUnseen) return;
        framesUnseen = -1;
        SetShown(true);
    }

    private void SetShown(bool isShown)
    {
        if (!isShown) framesUnseen = 0;
        foreach (var layer in Node.Children) layer.Active = isShown;
    }
}
