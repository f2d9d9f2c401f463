namespace FiveBanners.Game;

/// <summary>Sees to it that the intro scene starts with nothing but its screen and its camera showing.</summary>
public sealed class IntroSceneUIRoot : Component
{
    protected override void OnCreated()
    {
        foreach (var child in Node.Children) child.Active = child.Name is nameof(IntroPanel) or nameof(Camera);
    }
}
