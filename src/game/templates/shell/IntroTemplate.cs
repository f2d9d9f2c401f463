/*
 * Builds the title screen with its sign-in button and status line, and two dialogs over it.
 * BuildTitle draws the logo and the parade of heroes; BuildNaming makes only the frame and
 * greeting of the name prompt. Build adds the prompt's input and button while it fills in the
 * IntroPanel that receives them.
 */
namespace FiveBanners.Game;

/// <summary>The title screen, with the name prompt and the notice of an update.</summary>
internal static class IntroTemplate
{
    private const float ButtonY = -490;

    public static Node Build()
    {
        var screen = Kit.Screen();
        BuildTitle(screen);

        // The group pulses while the button inside it pops in, so the two animations do not share
        // a node. The "status" text has the same centre, so the two overlap when shown at once.
        var signIn = screen.Group("SignIn").At(0, ButtonY).Pulsing(1.03f, 0.9f)
            .Button("BtnSignIn", Tone.Gold, "UI_335", 440, 112).PopsIn();
        screen.Text("version", Theme.SmallText, 200).Right().Tinted(Theme.Muted)
            .At(Theme.Right - Theme.Margin, Theme.Bottom + 30).Text = $"v{AppVersion.Text}";

        var naming = BuildNaming(screen);
        var update = screen.Dialog("VersionPopup", "UI_340", 600, 440);
        screen.Add(new IntroPanel
        {
            _ShoutType = ShoutType.Quit,
            BtnGoogle = signIn,
            LoadingTxt = screen.Text("status", 30, Theme.ContentWidth).At(0, ButtonY),
            MerGroupPop = naming,
            InputText = naming.Input("NameInput", "UI_338", Helper.MaxNameLength, 480).At(0, -66),
            BtnCreate = naming.Button("BtnCreate", Tone.Green, "UI_339", 320, 92).At(0, -182),
            VersionPopupGo = update,
            PopupMsg = update.Text("message", 28, 520).Wrapped(200).At(0, 40),
            BtnVersionClose = update.Child("BtnClose"),
            BtnVersionUpdateAndSave = update.Button("BtnUpdate", Tone.Green, "UI_341", 360, 92).At(0, -132),
        });
        return screen;
    }

    private static void BuildTitle(Node screen)
    {
        screen.Logo().At(0, 330).Bobbing(10, 2.2f);

        // From the outside in, so that each stands in front of its outer neighbour.
        int[] places = [-2, 2, -1, 1, 0];
        // Adding 2 turns places -2 to 2 into indexes 0 to 4, so Parade needs at least five
        // entries.
        foreach (var place in places)
            screen.Banner(TribeLook.Parade[place + 2]).At(place * 140, -204 + 6 * Math.Abs(place)).Scaled(0.7f);
        // A second loop, so that the heroes stand in front of all the banners.
        foreach (var place in places)
        {
            // From the middle outwards, heroes stand higher and smaller: y -364, -320 and -276 at
            // scales 1.14, 1.03 and 0.92. Those on the left face east, towards the middle.
            screen.Actor(TribeLook.Parade[place + 2].Hero, "idle", facesEast: place < 0)
                .At(place * 136, -364 + 44 * Math.Abs(place)).Scaled(1.14f - 0.11f * Math.Abs(place));
        }
    }

    private static Node BuildNaming(Node screen)
    {
        var dialog = screen.Dialog("MerGroupPop", "UI_336", 600, 540, close: null)
            .At(0, PopupTemplate.AnsweringDialogY);
        var greeting = dialog.Well("greeting", 540, 200).At(0, 105);
        greeting.Actor("hero_01", "idle", facesEast: true).At(-180, -84).Scaled(0.95f);
        greeting.Caption("UI_337", 26, 340).Wrapped(160).At(84, 0);
        return dialog;
    }
}
