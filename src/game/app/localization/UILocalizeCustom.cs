namespace FiveBanners.Game;

/// <summary>Fills the label on its node with a text, or the picture with a sprite name, looked up by key.</summary>
public sealed class UILocalizeCustom : Component
{
    /// <summary>Without its prefix. When empty, the node's name is the key.</summary>
    public string key = "";

    public LocManager.EStringGroup StringType = LocManager.EStringGroup.UI;
    public EFontType fontType = EFontType.None;

    /// <summary>Fits a label to its text after a change of font.</summary>
    public bool PixelPerfect;

    private string mLanguage = "";

    public bool mStarted { get; private set; }

    public void Localize()
    {
        var loc = LocManager.Instance;
        mLanguage = loc.currentLanguage;
        if (key.Contains(' ')) key = key.Trim();
        var text = LocManager.Get((int)StringType, key.Length > 0 ? key : Node.Name);

        switch (Node.Get<Widget>())
        {
            case Label label:
                label.Text = text;
                if (fontType < EFontType.EFT_MAX && loc.currentFontSet[(int)fontType] is { } font) Apply(font, label);
                break;
            case Picture picture:
                picture.SpriteName = text;
                picture.FitToContent();
                break;
        }
    }

    public void OnLocalizeUI(LocManager loc)
    {
        if (mLanguage != loc.currentLanguage) Localize();
    }

    protected override void OnEnabled() => Localize();

    protected override void OnStarted()
    {
        mStarted = true;
        Localize();
    }

    private void Apply(FontSlot font, Label label)
    {
        (label.FontSize, label.Outline) = (font.Size, font.Outline);
        if (PixelPerfect) label.FitToContent();
    }
}
