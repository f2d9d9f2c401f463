/*
 * Draws small scenes into a node that the caller supplies, using sprites and actors. Each public
 * method first calls Outdoors or Indoors to lay the backdrop, then adds its pieces around the
 * picture's centre, later ones in front. The methods keep no state and return nothing, so
 * HelpTemplate can store them as drawing actions and run each on an empty group in a lesson row.
 */
namespace FiveBanners.Game;

/// <summary>The pictures of the help pages, 224 by 140 pixels, put together from what the player will meet.</summary>
internal static class HelpPictures
{
    /// <summary>
    /// The height at which figures are placed, 20 above the lower edge, as the picture reaches from
    /// -70 to 70.
    /// </summary>
    private const float Ground = -50;

    public static void Battle(Node picture)
    {
        picture.Outdoors();
        picture.Fighter("h_02", -70, facesEast: true);
        picture.Fighter("hero_01", -4, facesEast: true);
        picture.Fighter("o_01", 68);
        picture.Image("coin", "resource_gold", 28).At(36, 42).Node.Bobbing(6, 0.5f);
    }

    public static void Recruits(Node picture)
    {
        picture.Indoors();
        // The first card sits at x -68, tilted by 8, with one star at 0. The second is upright at
        // x 0, raised to y 16, with stars at -9 and 9. The third sits at 68, tilted by -8, with
        // stars at -18, 0 and 18.
        foreach (var (i, id) in ((string[])["h_01", "e_04", "o_05"]).Index())
        {
            var card = picture.Slot("card", 66, tier: i + 1, $"{id}_face").At(-68 + 68 * i, i == 1 ? 16 : 8);
            card.LocalAngle = 8 - 8 * i;
            for (var star = 0; star <= i; star++) card.Image("star", "icon_star", 22).At(18 * star - 9 * i, -44);
        }
    }

    public static void Prestige(Node picture)
    {
        picture.Indoors();
        picture.Image("reset", "icon_prestige", 72).At(-66, 0);
        picture.Image("arrow", "icon_arrow", 34).At(-10, 0);
        picture.Rays("rays", Theme.Gold, 130).At(52, 0);
        picture.Image("crown", "resource_crown", 76).At(52, 0);
    }

    public static void Flags(Node picture)
    {
        picture.Indoors();
        picture.Image("flag", "flag_critical_rate", 64).At(-74, -4);
        picture.Image("flag", "flag_gold", 64).At(74, -4);
        picture.Image("banner", "hud_standard", 104).At(0, 10);
        picture.Hand(10, -2);
    }

    public static void Heroes(Node picture)
    {
        picture.Outdoors();
        picture.Fighter("hero_03", -62, facesEast: true);
        picture.Fighter("hero_05", 70);
        picture.Fighter("hero_02", 4);
    }

    public static void Orders(Node picture)
    {
        picture.Outdoors();
        picture.Fighter("hero_01", -60, facesEast: true);
        picture.Fighter("o_01", 68);
        picture.Image("spot", "hud_spot").At(8, -40).Node.Pulsing(1.2f, 0.5f);
        picture.Image("target", "hud_target").At(68, -22).Node.Pulsing(1.15f, 0.5f);
        // The angle goes to the group that Hand returns, not to the image within, so the hand
        // turns about its fingertip and still points at the spot.
        picture.Hand(8, -38).LocalAngle = 160;
    }

    public static void Levels(Node picture)
    {
        picture.Indoors();
        var card = picture.MercenaryCard("card", "h_01_face").At(-46, 0).Scaled(0.84f);
        card.Child("glow").Active = true;
        card.Child<Label>("level").Text = "Lv.7";
        card.Child<Label>("price/value").Text = "50";
        picture.Caption("UI_417", 24, 100).At(56, 34).Node.Bobbing(6, 0.5f);
        picture.Hand(-14, 6);
    }

    public static void Skills(Node picture)
    {
        picture.Indoors();
        picture.Medallion("skill", 72, Theme.Gold, "skill_31").At(-70, 10);
        // No battle runs here, so the cooling state is set by hand: "ready" goes off, "cooling"
        // goes on, and the icon is filled to 0.6.
        var cooling = picture.Medallion("skill", 72, Theme.Gold, "skill_33").At(0, 10);
        (cooling.Child("ready").Active, cooling.Child("cooling").Active) = (false, true);
        cooling.Child<Picture>("icon").FillAmount = 0.6f;
        picture.Medallion("spell", 72, Theme.Violet, "spell_lightning").At(70, 10);
        picture.Hand(-62, 0);
    }

    public static void Quests(Node picture)
    {
        picture.Indoors();
        picture.QuestBubble("alarm", "quest_kill").At(-62, 10);
        picture.Image("arrow", "icon_arrow", 34).At(4, 8);
        picture.Image("coin", "resource_gold", 52).At(54, 24);
        picture.Image("gem", "resource_gem", 48).At(76, -14);
        picture.Hand(-76, -2);
    }

    public static void Thief(Node picture)
    {
        picture.Outdoors();
        // Calls Actor directly because Fighter fixes the "idle" pose and the scale of 0.5.
        picture.Actor("bonus_thief", "move", facesEast: true).At(-34, Ground).Scaled(0.66f);
        picture.Image("offer", "hud_offer", 64).At(70, 20).Node.Bobbing(5, 0.6f);
        picture.Hand(-2, 0);
    }

    private static void Outdoors(this Node picture) => picture.Image("back", "hud_help_field");

    private static void Indoors(this Node picture) => picture.Card("back", 224, 140);

    private static void Fighter(this Node picture, string figure, float x, bool facesEast = false) =>
        picture.Actor(figure, "idle", facesEast).At(x, Ground).Scaled(0.5f);

    /// <summary>A tapping hand with its fingertip on that point.</summary>
    private static Node Hand(this Node picture, float x, float y)
    {
        // The group marks the tapped point and the image hangs from it by (14, -26), so the
        // bobbing moves only the image and a caller may turn the group.
        var hand = picture.Group("hand").At(x, y);
        hand.Image("finger", "hud_hand").At(14, -26).Node.Bobbing(-7, 0.45f);
        return hand;
    }
}
