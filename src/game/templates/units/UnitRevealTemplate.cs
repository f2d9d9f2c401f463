/*
 * Builds the node tree of the unit reveal and hands its changing parts to a UnitReveal component.
 * Vault makes the blocking layer and its backdrop; UnitReveal then adds lights, a pair of banners
 * per tribe, the model's place and the result card. The component is added once those nodes exist,
 * because it takes them as references, and confetti and flash follow it. Array positions carry
 * meaning, so reordering nodes here changes what the component addresses.
 */
namespace FiveBanners.Game;

/// <summary>The show with which the store and the daily rewards hand over a unit.</summary>
internal static class UnitRevealTemplate
{
    /// <summary>Where the screen that owns the layer puts its buttons.</summary>
    public const float ButtonsY = -530;

    /// <summary>
    /// Shared height of banners, motes and model; the dais sits 30 lower, at -70.
    /// </summary>
    private const float FeetY = -40;

    /// <summary>The layer "UnitPopup", without buttons.</summary>
    public static Node UnitReveal(this Node screen)
    {
        var layer = screen.Vault("UnitPopup");
        var beam = layer.Image("beam", "store_beam", 620, 760).Stretched().Tinted(Color.White.Faded(0.5f)).At(0, 290);
        beam.IsAdditive = true;
        Node[] lights =
        [
            beam.Node,
            layer.Rays("rays", Color.White.Faded(0.55f), 900).At(0, 130),
            layer.Glow("glow", Color.White.Faded(0.8f), 620).At(0, 120),
        ];
        var banners = layer.Group("banners").At(0, FeetY);
        foreach (var tribe in TribeLook.All)
        {
            // One group per tribe, so a single entry of TribeBanners switches both banners of the
            // pair.
            var pair = banners.Group(tribe.Name);
            pair.Banner(tribe).At(-276, 0);
            pair.Banner(tribe).At(276, 0);
        }

        layer.Effect("motes", "store/motes").At(0, FeetY);
        layer.Image("dais", "store_dais").At(0, FeetY - 30);
        // The pop-in belongs to the outer group and the scale of 2 to the inner one, which becomes
        // BoxResultUnitRoot.
        var holder = layer.Group("entrance").At(0, FeetY).PopsIn(0.2f).Group("model").Scaled(2);
        layer.Group("heading").At(0, 470).PopsIn(1.8f).Ribbon("UI_528", 0, 440);

        var card = layer.Panel("card", Theme.ContentWidth, 290).At(0, -308).RisesIn();
        var marks = card.Group("grades").At(0, 150).PopsIn(2.5f);
        var level = card.Group("level").At(270, 82);
        level.Caption("UI_532", 22, 44).Right().Tinted(Theme.Muted).At(-12, -2);
        // Lazy: the stat lines come into being when the list below is filled, at x -222, 0 and
        // 222. Enumerating it again would create them again.
        var stats = Enumerable.Range(0, 3).Select(stat => card.StatLine(stat, 222 * (stat - 1), -102, 216));
        var crests = TribeLook.All.Select(tribe => card.Image(tribe.Name, tribe.Crest, 72).At(-282, 82));
        layer.Add(new UnitReveal
        {
            UnitPopLbl =
            [
                card.Text("name", 42, 400).At(0, 82),
                level.Text("value", 28, 62).Left().Tinted(Theme.Gold).At(-8, 0),
                .. stats,
                card.Text("story", 24, 600).Wrapped(84).Tinted(Theme.Muted).At(0, -8),
            ],
            BoxResultTribeObjs = [.. crests.Select(crest => crest.Node)],
            TribeBanners = [.. banners.Children],
            BoxResultGrades = [.. marks.Grades(64), marks.Badge("hero", Theme.Gold, 100, "UI_501").Scaled(1.5f)],
            BoxResultUnitRoot = holder,
            Lights = Array.ConvertAll(lights, light => light.Require<Picture>()),
        });

        layer.Effect("confetti", "store/confetti").At(0, 120);
        layer.Flash(0.3f).Curve = Ease.Out;
        return layer;
    }

    /// <summary>A hidden layer that covers its screen with a dark hall, for a show.</summary>
    public static Node Vault(this Node screen, string name)
    {
        var layer = screen.Layer(name).Blocking();
        layer.Image("hall", "store_vault", Canvas.Width, Canvas.Height).Stretched();
        return layer;
    }
}
