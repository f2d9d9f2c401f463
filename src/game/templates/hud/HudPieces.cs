namespace FiveBanners.Game;

/// <summary>The HUD's controls, which the help pages picture too.</summary>
internal static class HudPieces
{
    public const float MercenaryCardWidth = 102;
    public const float MercenaryCardHeight = 152;

    /// <summary>A round button with the children "ready", "disable", "icon", "cooling" and "press".</summary>
    public static Node Medallion(this Node parent, string name, float size, Color light, string icon = "")
    {
        var inner = size * 0.86f;
        var medallion = parent.Group(name);
        medallion.Glow("ready", light.Faded(0.85f), size * 1.6f);
        medallion.Image("back", "ui_disc", inner).Tinted(Theme.Well);
        medallion.Image("disable", icon, inner).Tinted(Color.Hex(0xa08fb8)).IsGrey = true;
        medallion.Image("icon", icon, inner).Fill = FillMode.Radial;
        medallion.Image("ring", "ui_ring", size);
        medallion.Image("cooling", "hud_ring_dull", size).Node.Hidden();
        medallion.Burst("press", light, size * 1.6f);
        return medallion;
    }

    /// <summary>The hero's level-up button, with "frame/face" and what <see cref="ForSale"/> adds.</summary>
    public static Node HeroCard(this Node parent, string name)
    {
        var card = parent.Group(name);
        card.Halo(164, 204);
        card.Image("frame", "hud_hero_card").Node.Image("face", "", 138).At(0, 19).FlipX = true;
        return card.ForSale(164, 204, priceY: -73, priceWidth: 140, priceText: 24);
    }

    /// <summary>A mercenary's level-up button, with the children of the hero's and the label "level".</summary>
    public static Node MercenaryCard(this Node parent, string name, string face = "", int tier = 1)
    {
        var card = parent.Group(name);
        card.Halo(MercenaryCardWidth, MercenaryCardHeight);
        card.Card("back", MercenaryCardWidth, MercenaryCardHeight);
        var frame = card.Image("frame", Theme.SlotOf(tier), MercenaryCardWidth, 98).At(0, 27).Node;
        frame.Image("face", face, 88).FlipX = true;
        card.Text("level", Theme.SmallText, 92).At(0, -31);
        return card.ForSale(MercenaryCardWidth, MercenaryCardHeight, priceY: -57, priceWidth: 96, priceText: 20);
    }

    /// <summary>The bubble of a finished quest, with the picture "icon".</summary>
    public static Node QuestBubble(this Node parent, string name, string icon = "")
    {
        var bubble = parent.Group(name);
        bubble.Glow("glow", Theme.Gold.Faded(0.6f), 116);
        bubble.Image("back", "ui_bubble", 70);
        bubble.Image("icon", icon, 52).At(0, 2);
        bubble.Image("check", "icon_check", 32).At(25, -22).Node.Pulsing(1.2f, 0.5f);
        return bubble;
    }

    /// <summary>The light "glow" around something that the player can afford.</summary>
    public static Node Halo(this Node parent, float width, float height)
    {
        const float reach = 16;
        var halo = parent.Image("glow", "hud_halo", width + 2 * reach, height + 2 * reach).Tinted(Theme.Gold);
        halo.IsAdditive = true;
        halo.Node.Add(new AlphaTween
        {
            From = 1,
            To = 0.5f,
            Duration = 0.7f,
            Repeat = TweenRepeat.PingPong,
            PlaysOnEnable = true,
        });
        return halo.Node.Hidden();
    }

    /// <summary>Adds "price/value", the effect "press", and an arrow that shows with the card's glow.</summary>
    private static Node ForSale(
        this Node card, float width, float height, float priceY, float priceWidth, float priceText)
    {
        var price = card.Image("price", "ui_bar_track", priceWidth, priceText * 1.4f).At(0, priceY).Node;
        price.Image("coin", "resource_gold", priceText + 2).At((priceText + 6 - priceWidth) / 2, 0);
        price.Text("value", priceText, priceWidth - priceText - 4).At(priceText / 2, 0).Outline = 0;

        var arrow = card.Image("arrow", "hud_up", 32).At(width / 2 - 14, height / 2 - 16).Node
            .Bobbing(6, 0.4f).Hidden();
        card.Child("glow").Add(new Companion { Other = arrow });
        card.Burst("press", Theme.Gold.Faded(0.7f), width * 1.5f).At(0, 20);
        return card;
    }
}
