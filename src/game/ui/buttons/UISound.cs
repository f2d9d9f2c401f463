namespace FiveBanners.Game;

/// <summary>Plays a sound when its button is pressed.</summary>
public sealed class UISound : Component, IPressHandler
{
    public SFXUIType _SFXUIType = SFXUIType.BTN;

    public void OnPress(bool isPress)
    {
        if (isPress) SceneManager.PlayUI(_SFXUIType);
    }
}
