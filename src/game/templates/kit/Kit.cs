namespace FiveBanners.Game;

/// <summary>
/// The pieces that screens are built from. Each call adds a named child at its parent's origin and returns it, ready
/// for <c>At</c> and the other modifiers.
/// </summary>
public static partial class Kit
{
    public static Node Group(this Node parent, string name) => parent.AddChild(name);

    /// <summary>A sprite: at its own size, in a square of that width, or in a box.</summary>
    public static Picture Image(this Node parent, string name, string sprite, float width = 0, float? height = null) =>
        parent.AddChild(name).Add(new Picture { SpriteName = sprite, Size = new Vector2(width, height ?? width) });

    public static Picture Solid(this Node parent, string name, Color color, float width, float height) =>
        parent.AddChild(name).Add(new Picture { IsSolid = true, Color = color, Size = new Vector2(width, height) });

    /// <summary>A label that its screen fills. Given a width, it shrinks to stay inside.</summary>
    public static Label Text(this Node parent, string name, float size = Theme.BodyText, float width = 0) =>
        parent.AddChild(name).Add(new Label
        {
            FontSize = size,
            Size = new Vector2(width, 0),
            Color = Theme.Cream,
            Outline = size * Theme.OutlineShare,
            OutlineColor = Theme.Ink,
        });

    /// <summary>A label that always shows the UI text of a key, and is named after it.</summary>
    public static Label Caption(this Node parent, string key, float size = Theme.BodyText, float width = 0) =>
        parent.Text(key, size, width).Keyed(key);

    /// <summary>A raised plum surface.</summary>
    public static Node Panel(this Node parent, string name, float width, float height) =>
        parent.Image(name, "ui_panel", width, height).Node;

    /// <summary>A dark hollow in a panel.</summary>
    public static Node Well(this Node parent, string name, float width, float height) =>
        parent.Image(name, "ui_well", width, height).Node;

    /// <summary>A lighter surface: a row of a list, or an offer.</summary>
    public static Node Card(this Node parent, string name, float width, float height) =>
        parent.Image(name, "ui_card", width, height).Node;

    /// <summary>
    /// A framed square with the picture "icon". Tier 0 is an empty hollow; see <see cref="Theme.SlotOf"/>.
    /// </summary>
    public static Node Slot(this Node parent, string name, float size, int tier = 1, string icon = "")
    {
        const float frame = 9;
        var slot = parent.Image(name, tier > 0 ? Theme.SlotOf(tier) : "ui_well", size).Node;
        slot.Image("icon", icon, size - 2 * frame);
        return slot;
    }

    /// <summary>A dark pill with the picture "icon" at its left end and the label "value".</summary>
    public static Node Counter(this Node parent, string name, string icon, float width, float height = 48)
    {
        var counter = parent.Image(name, "ui_counter", width, height).Node;
        counter.Image("icon", icon, height - 8).At((height - width) / 2 + 2, 0);
        counter.Text("value", MathF.Round(height * 0.54f), width - height - 16).At(height / 2 - 6, 0);
        return counter;
    }

    /// <summary>A counter that shows the player's balance by itself.</summary>
    public static Node Balance(this Node parent, CostType currency, float width)
    {
        var counter = parent.Counter($"{currency}", Theme.IconOf(currency), width, 52);
        counter.Child("value").Add(new BalanceLabel { Currency = currency });
        return counter;
    }

    /// <summary>A bar with the picture "fill"; set its <c>Value</c> or that picture's <c>FillAmount</c>.</summary>
    public static ProgressBar Progress(this Node parent, string name, Color color, float width, float height = 28)
    {
        var track = parent.Image(name, "ui_bar_track", width, height).Node;
        return track.Add(new ProgressBar { Fill = track.BarFill(color, width, height) });
    }

    /// <summary>
    /// The heading "title_lbl" on a red ribbon at that height; an empty key leaves the text to the screen.
    /// </summary>
    public static Label Ribbon(this Node parent, string key, float y, float width = 400)
    {
        parent.Image("ribbon", "ui_ribbon", width, 84).At(0, y - 7);
        return parent.Text("title_lbl", 34, width - 100).At(0, y).Keyed(key);
    }

    /// <summary>The red dot that says something waits.</summary>
    public static Node Alarm(this Node parent, string name = "alarm") =>
        parent.Image(name, "ui_alarm", 30).Node.Pulsing(1.18f, 0.5f);

    /// <summary>A small coloured tag with the label "lbl".</summary>
    public static Node Badge(this Node parent, string name, Color color, float width, string key = "")
    {
        var badge = parent.Image(name, "ui_tag", width, 34).Tinted(color).Node;
        badge.Text("lbl", Theme.SmallText, width - 16).At(0, 1).Keyed(key);
        return badge;
    }

    /// <summary>A soft light that breathes.</summary>
    public static Node Glow(this Node parent, string name, Color color, float size) =>
        parent.Light(name, "ui_glow", color, size).Pulsing(1.12f, 0.8f);

    /// <summary>Turning rays, for behind a reward.</summary>
    public static Node Rays(this Node parent, string name, Color color, float size) =>
        parent.Light(name, "ui_rays", color, size).Spinning(14);

    /// <summary>A flash with flying sparks that plays each time its node is activated. It starts hidden.</summary>
    public static Node Burst(this Node parent, string name, Color color, float size)
    {
        const int sparks = 7;
        const float seconds = 0.45f;
        var burst = parent.Group(name).Hidden();
        burst.Add(new AlphaTween { From = 1, To = 0, Duration = seconds, Curve = Ease.In, PlaysOnEnable = true });
        burst.Light("flash", "ui_glow", color, size)
            .Add(new ScaleTween { From = new(0.4f), Duration = seconds, Curve = Ease.Out, PlaysOnEnable = true });
        for (var i = 0; i < sparks; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / sparks);
            var reach = new Vector3(sin, cos, 0) * size * (i % 2 == 0 ? 0.5f : 0.38f);
            burst.Image("spark", "ui_sparkle", size * 0.22f).Tinted(Color.Lerp(color, Color.White, 0.6f)).Node
                .Add(new PositionTween { To = reach, Duration = seconds, Curve = Ease.Out, PlaysOnEnable = true });
        }

        return burst;
    }

    /// <summary>The bright frame around what is chosen.</summary>
    public static Node Selection(this Node parent, string name, float width, float? height = null) =>
        parent.Image(name, "ui_select", width + 16, (height ?? width) + 16).Node.Pulsing(1.03f, 0.6f);

    /// <summary>An effect of the art library that plays each time it is shown.</summary>
    public static Node Effect(this Node parent, string name, string path)
    {
        var effect = (Art.Effect(path) ?? throw new MissingArtException("effect", path)).Build(name);
        effect.SetParent(parent);
        return effect;
    }

    private static Node Light(this Node parent, string name, string sprite, Color color, float size)
    {
        var light = parent.Image(name, sprite, size).Tinted(color);
        light.IsAdditive = true;
        return light.Node;
    }

    private static Picture BarFill(this Node track, Color color, float width, float height) =>
        track.Image("fill", "ui_bar_fill", width - 8, height - 8).Tinted(color);
}
