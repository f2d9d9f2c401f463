namespace FiveBanners.Game;

public static partial class Kit
{
    // A button's face sits this much above its centre, on its darker lip.
    private const float FaceLift = 4;

    /// <summary>A button with the label "lbl"; an empty key leaves the text to the screen.</summary>
    public static Node Button(
        this Node parent, string name, Tone tone, string key, float width = 220, float height = 84)
    {
        var button = parent.BlankButton(name, tone, width, height);
        button.Text("lbl", TextSizeFor(height), width - 32).At(0, FaceLift).Keyed(key);
        return button;
    }

    /// <summary>A button with the picture "icon" before the label "lbl".</summary>
    public static Node Button(
        this Node parent, string name, Tone tone, string icon, string key, float width = 260, float height = 84)
    {
        var button = parent.BlankButton(name, tone, width, height);
        button.IconAndText(icon, "lbl", width, height * 0.56f, TextSizeFor(height), FaceLift).Keyed(key);
        return button;
    }

    /// <summary>
    /// A button with the picture "icon" and the label "cost". With a key, the label "lbl" stands above them; give it
    /// a height of 100 or more then.
    /// </summary>
    public static Node PriceButton(
        this Node parent, string name, Tone tone, CostType currency,
        float width = 220, float height = 84, string? key = null)
    {
        var button = parent.BlankButton(name, tone, width, height);
        var row = key is null ? height : height * 0.7f;
        var rowY = key is null ? FaceLift : FaceLift - height * 0.17f;
        if (key is not null) button.Text("lbl", 22, width - 28).At(0, FaceLift + height * 0.17f).Keyed(key);
        button.IconAndText(Theme.IconOf(currency), "cost", width, row * 0.5f, TextSizeFor(row), rowY);
        return button;
    }

    /// <summary>A tall button with the picture "icon" above its caption.</summary>
    public static Node TileButton(
        this Node parent, string name, Tone tone, string icon, string key, float width, float height)
    {
        var button = parent.BlankButton(name, tone, width, height);
        button.Image("icon", icon, height * 0.56f).At(0, height * 0.14f);
        button.Caption(key, TextSizeFor(height * 0.4f), width - 16).At(0, height * -0.255f);
        return button;
    }

    /// <summary>A button with nothing on it yet.</summary>
    public static Node BlankButton(this Node parent, string name, Tone tone, float width, float height) =>
        parent.ButtonFace(name, tone, width, height).Node.Tappable();

    /// <summary>Only the look of a button, on a card that is tapped as a whole.</summary>
    public static Picture ButtonFace(this Node parent, string name, Tone tone, float width, float height) =>
        parent.Image(name, SpriteOf("ui_button", tone), width, height);

    /// <summary>A round button with the picture "icon".</summary>
    public static Node IconButton(this Node parent, string name, Tone tone, string icon, float size = Theme.TouchSize)
    {
        var button = parent.Image(name, SpriteOf("ui_round", tone), size).Node.Tappable();
        button.Image("icon", icon, size * 0.64f).At(0, size * 0.04f);
        return button;
    }

    public static Node CloseButton(this Node parent, string name = "BtnClose") =>
        parent.IconButton(name, Tone.Red, "icon_close", 68);

    public static Node ArrowButton(this Node parent, string name, bool pointsLeft, float size = Theme.TouchSize)
    {
        var button = parent.IconButton(name, Tone.Gold, "icon_arrow", size);
        button.Child<Picture>("icon").FlipX = pointsLeft;
        return button;
    }

    /// <summary>A tab's button with its chosen look, "on", lying over it. Gives that look.</summary>
    public static Node Tab(
        this Node parent, string name, string key, float width, float height = 72, string? icon = null) =>
        parent.TabFace(name, key, isChosen: false, width, height, icon).Tappable()
            .TabFace("on", key, isChosen: true, width, height, icon);

    /// <summary>Only one look of a tab.</summary>
    public static Node TabFace(
        this Node parent, string name, string key, bool isChosen, float width, float height = 72, string? icon = null)
    {
        var face = parent.Image(name, isChosen ? "ui_tab_on" : "ui_tab_off", width, height).Node;
        var label = icon is null ? face.Text("lbl", 26, width - 24) : face.IconAndText(icon, "lbl", width, 44, 26, 0);
        label.Tinted(isChosen ? Theme.Cream : Theme.Muted).Keyed(key);
        return face;
    }

    public static Slider Slider(this Node parent, string name, float width)
    {
        const float height = 28;
        var track = parent.Image(name, "ui_bar_track", width, height).Node;
        track.Add(new TouchArea { Size = new Vector2(width + Theme.TouchSize / 2, Theme.TouchSize) });
        var fill = track.BarFill(Theme.Gold, width, height);
        var thumb = track.Image("thumb", "ui_knob", 52).Node;
        return track.Add(new Slider { Fill = fill, Thumb = thumb, Travel = width - height });
    }

    /// <summary>A one-line field; the hint shows while it is empty.</summary>
    public static TextInput Input(this Node parent, string name, string hintKey, int maxLength, float width)
    {
        var field = parent.Image(name, "ui_field", width, 76).Node;
        field.Add(new TouchArea { Size = field.Require<Picture>().Size });
        var hint = field.Text("hint", 26, width - 40).Tinted(Theme.Muted.Faded(0.6f)).Keyed(hintKey);
        hint.Outline = 0;
        var label = field.Text("lbl", 30, width - 40);
        return field.Add(new TextInput { Label = label, Placeholder = hint.Node, MaxLength = maxLength });
    }

    /// <summary>A window whose children scroll. Lay them out as they stand before any scrolling.</summary>
    public static ScrollView Scroll(
        this Node parent, string name, float width, float height, bool isHorizontal = false) =>
        parent.AddChild(name).Add(new ScrollView
        {
            Size = new Vector2(width, height),
            IsHorizontal = isHorizontal,
            EndPadding = 8,
            Thumb = Art.Sprite("ui_scroll_thumb"),
        });

    /// <summary>Cells from the node to the right and down; 0 columns is a single row.</summary>
    public static Grid Grid(
        this Node parent, string name, float cellWidth, float cellHeight, int columns = 0, bool isCentered = false) =>
        parent.AddChild(name)
            .Add(new Grid { CellSize = new(cellWidth, cellHeight), Columns = columns, IsCentered = isCentered });

    /// <summary>A grid that begins at the start of the scroll view; 0 columns suits a horizontal one.</summary>
    public static Grid List(this ScrollView scroll, string name, float cellWidth, float cellHeight, int columns = 1)
    {
        var grid = scroll.Node.Grid(name, cellWidth, cellHeight, columns);
        return scroll.IsHorizontal
            ? grid.At((cellWidth - scroll.Size.X) / 2, 0)
            : grid.At((1 - columns) * cellWidth / 2, (scroll.Size.Y - cellHeight) / 2);
    }

    /// <summary>
    /// Makes any node a button, with the click sound. Without a size it takes that of its picture, and is never
    /// smaller than <see cref="Theme.TouchSize"/>.
    /// </summary>
    public static Node Tappable(this Node node, float width = 0, float? height = null)
    {
        var size = new Vector2(width, height ?? width);
        if (size == default) size = node.Get<Picture>()?.Box.Size ?? node.Get<Widget>()?.Size ?? default;
        node.Add(new TouchArea { Size = Vector2.Max(size, new Vector2(Theme.TouchSize)) });
        node.Add<UISound>();
        return node.Add<Button>().Node;
    }

    /// <summary>Gives a button another sound; <see cref="SFXUIType.NONE"/> silences it.</summary>
    public static Node Sounding(this Node button, SFXUIType sound)
    {
        button.Require<UISound>()._SFXUIType = sound;
        return button;
    }

    /// <summary>Lets a button repeat ever faster while it is held.</summary>
    /// <remarks>The wait is long enough that a tap never repeats; after it, one step a frame for a second.</remarks>
    public static OnButtonRelease Repeating(this Node button) => button.Add(new OnButtonRelease
    {
        TimeCon_01 = 0.5f,
        TimeCon_02 = 1,
        TimeCon_03 = 1.5f,
        Num_01 = 1,
        Num_02 = 2,
        Num_03 = 5,
    });

    private static Label IconAndText(
        this Node button, string icon, string name, float width, float iconSize, float textSize, float y)
    {
        const float gap = 8;
        const float inset = 12;
        var picture = button.Image("icon", icon, iconSize).At(inset + (iconSize - width) / 2, y);
        var label = button.Text(name, textSize, width - iconSize - gap - 2 * inset).At((iconSize + gap) / 2, y);
        label.Node.Add(new LeadingIcon { Icon = picture, Gap = gap });
        return label;
    }

    private static float TextSizeFor(float buttonHeight) => Math.Clamp(MathF.Round(buttonHeight / 3), 24, 40);

    private static string SpriteOf(string shape, Tone tone) => $"{shape}_{tone.ToString().ToLowerInvariant()}";
}
