/*
 * Builds the dialogs that SettingTemplate puts on its screen, each a layer made by Dialog and
 * returned for wiring. SettingTemplate looks up sliders, inputs and other nodes by the names given
 * here, so renaming one needs the same change there. VolumeRow makes the two rows of the volume
 * dialog, and CloudChoice, CloudQuestion and CloudWait make the cloud dialogs. CloseOutside serves
 * the two dialogs that have to notice a tap beside their frame.
 */
namespace FiveBanners.Game;

/// <summary>The dialogs that open over the settings menu.</summary>
internal static class SettingLayers
{
    private const float Width = 620;
    private const float InnerWidth = 556;
    private const int MaxCouponLength = 20;

    /// <summary>
    /// The headings are text keys, while names and licences are written out as they appear. Credits
    /// prints the groups in this order from the top.
    /// </summary>
    private static readonly (string Key, (string Name, string Licence)[] Works)[] Acknowledgements =
    [
        ("UI_791",
        [
            (".NET", "MIT"),
            ("SDL 3", "zlib"),
            ("SDL3-CS", "MIT"),
            ("Skia", "BSD"),
            ("SkiaSharp", "MIT"),
        ]),
        ("UI_792", [("Svg.Skia · Sep", "MIT"), ("xUnit.net · CsCheck", "Apache 2.0")]),
        ("UI_793", [("NanumSquareRound", "SIL OFL 1.1"), ("NanumGothic", "SIL OFL 1.1")]),
    ];

    public static Node Volume(Node screen)
    {
        var layer = screen.Dialog("VolumePopup", "UI_767", Width, 440);
        // The row and slider names form the paths "music/BGMSlider" and "effects/SFXSlider", by
        // which SettingTemplate finds the sliders.
        VolumeRow(layer, "music", "BGMSlider", "settings_note", "UI_777").At(0, 76);
        VolumeRow(layer, "effects", "SFXSlider", "settings_sound", "UI_778").At(0, -98);

        // Heard at the new volume, as a sample of it.
        layer.Child("effects/SFXSlider").Add(new UISound { _SFXUIType = SFXUIType.GOLD });
        return layer;
    }

    public static Node Rename(Node screen)
    {
        var layer = screen.Dialog("NamePop", "UI_766", Width, 500).At(0, PopupTemplate.AnsweringDialogY);
        layer.Image("crest", "icon_group", 100).At(0, 140);
        layer.Caption("UI_779", 24, InnerWidth).At(0, 62);
        // Has the same limit as the name prompt in IntroTemplate, so a name that fits there fits
        // here.
        layer.Input("NameInput", "UI_338", Helper.MaxNameLength, InnerWidth).At(0, -14);
        layer.PriceButton("BtnOk", Tone.Violet, CostType.C_CASH, 300, 108, "UI_766").At(0, -146);
        return layer;
    }

    public static Node Coupon(Node screen)
    {
        var layer = screen.Dialog("CouponPopup", "UI_771", Width, 500).At(0, PopupTemplate.AnsweringDialogY);
        layer.Image("ticket", "settings_coupon", 112).At(0, 140);
        layer.Caption("UI_780", 24, InnerWidth).At(0, 62);
        layer.Input("CouponInput", "UI_781", MaxCouponLength, InnerWidth).At(0, -14);
        layer.Button("BtnOk", Tone.Green, "UI_385", 300, 96).At(0, -146);
        return layer;
    }

    public static Node Compendium(Node screen)
    {
        const float cellWidth = 192, cellHeight = 196;
        var layer = screen.Dialog("MerDocument", "UI_772", 688, 1160, "BtnDocumentClose");
        layer.Counter("count", "icon_mercenary", 300, 56).At(0, 482);
        layer.Well("well", 632, 988).At(0, -56);
        // Cells of 192 by 196 get a pitch of 200 by 206, so three columns take 600 of the 620.
        var grid = layer.Scroll("scroll", 620, 972).At(0, -56).List("grid", cellWidth + 8, cellHeight + 10, columns: 3);

        var cell = grid.Node.Card("cell", cellWidth, cellHeight).Tappable();
        cell.Slot("frame", 132).At(0, 20);
        cell.Image("lock", "icon_lock", 40).At(56, -30);
        cell.Text("name", 21, cellWidth - 14).At(0, -66);
        // A child of the layer and not of a cell, so one mark can serve the whole grid. At 186 by
        // 190 it is 3 smaller than a cell on each side.
        layer.Selection("select", cellWidth - 6, cellHeight - 6).Hidden();
        return layer;
    }

    public static Node Credits(Node screen)
    {
        var layer = screen.Dialog("CreditPopup", "UI_774", SettingTemplate.Width, SettingTemplate.Height);
        CloseOutside(layer, SettingTemplate.Width, SettingTemplate.Height);
        layer.Logo().At(0, 316).Scaled(0.7f);
        layer.Well("well", 608, 590).At(0, -118);

        // One running height serves headings and lines: the first heading stands at 140, its five
        // works at 98 down to -70, and 64 more puts the next heading at 2. The last work comes at
        // -366. The hollow ends at -413 and does not scroll, so one more work, at -408, would run
        // into its edge.
        var y = 140f;
        foreach (var (key, works) in Acknowledgements)
        {
            layer.Caption(key, 24, 520).Left().Tinted(Theme.Gold).At(-260, y);
            foreach (var (name, licence) in works)
            {
                y -= 42;
                layer.Text("work", 24, 340).Left().At(-244, y).Text = name;
                layer.Text("licence", Theme.SmallText, 150).Right().Tinted(Theme.Muted).At(260, y).Text = licence;
            }

            y -= 64;
        }

        layer.Caption("UI_790", 24, 560).At(0, -468);
        return layer;
    }

    /// <summary>In the order of <see cref="SettingPopup.SaveCloudPopup"/>.</summary>
    public static Node[] Cloud(Node screen) =>
    [
        CloudChoice(screen),
        CloudQuestion(screen, "CloudSave", "BtnSave", "settings_upload", "UI_783", "UI_785"),
        CloudQuestion(screen, "CloudLoad", "BtnLoad", "settings_download", "UI_784", "UI_786"),
        CloudWait(screen, "CloudSaveWait", "settings_upload", "UI_787"),
        CloudWait(screen, "CloudLoadWait", "settings_download", "UI_788"),
    ];

    private static Node VolumeRow(Node layer, string name, string slider, string icon, string key)
    {
        var row = layer.Card(name, InnerWidth, 160);
        row.Image("icon", icon, 92).At(-212, 2);
        row.Caption(key, 28, 380).Left().At(-146, 36);
        row.Slider(slider, 396).At(50, -24);
        return row;
    }

    /// <summary>Adds "block", which takes the taps that miss the dialog's frame.</summary>
    private static void CloseOutside(Node layer, float width, float height)
    {
        // Index 0 puts the block behind the rest of the layer, so that it gets just the taps that
        // nothing in front takes.
        layer.Group("block").Blocking().Add(new EventTrigger()).Node.MoveToIndex(0);
        // Stops taps on the empty parts of the frame from falling through to the block, so the
        // size passed in has to match the dialog's.
        layer.Child("frame").Add(new TouchArea { Size = new Vector2(width, height) });
    }

    private static Node CloudChoice(Node screen)
    {
        var layer = screen.Dialog("CloudChoice", "UI_769", Width, 480).At(0, PopupTemplate.AnsweringDialogY);
        CloseOutside(layer, Width, 480);
        layer.Caption("UI_782", 24, InnerWidth).Wrapped(80).At(0, 124);
        layer.TileButton("BtnSave", Tone.Green, "settings_upload", "UI_783", 268, 250).At(-142, -72);
        layer.TileButton("BtnLoad", Tone.Blue, "settings_download", "UI_784", 268, 250).At(142, -72);
        return layer;
    }

    /// <summary>
    /// The verb is both the title and the button's caption, so the two name the same action.
    /// </summary>
    private static Node CloudQuestion(
        Node screen, string name, string button, string icon, string verbKey, string questionKey)
    {
        var layer = screen.Dialog(name, verbKey, Width, 540).At(0, PopupTemplate.AnsweringDialogY);
        layer.Image("icon", icon, 132).At(0, 144);
        layer.Well("well", InnerWidth, 160).At(0, -16).Caption(questionKey, 26, InnerWidth - 40).Wrapped(140);
        layer.Button(button, Tone.Green, verbKey, 300, 96).At(0, -178);
        return layer;
    }

    private static Node CloudWait(Node screen, string name, string icon, string key)
    {
        // With neither a title nor a close button, the layer offers nothing to tap, so code has to
        // take it away when the wait ends.
        var layer = screen.Dialog(name, null, 480, 380, close: null);
        layer.Image("spinner", "settings_spinner", 208).At(0, 42).Node.Spinning(1.2f);
        layer.Image("icon", icon, 116).At(0, 38).Node.Bobbing(8, 0.6f);
        layer.Caption(key, 26, 420).At(0, -116);
        return layer;
    }
}
