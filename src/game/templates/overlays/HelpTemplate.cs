/*
 * Builds the help popup from two tables of lessons, which hold text keys and a drawing method of
 * HelpPictures instead of finished nodes. AddPage turns a table into a hidden page and runs each
 * drawing method on a fresh group in its row, while AddShortcut places the buttons below. Both
 * pages fill the same space, and HelpPopup receives them together with the buttons.
 */
namespace FiveBanners.Game;

/// <summary>Two pages of five lessons, each a picture and a few lines, over the shortcuts.</summary>
internal static class HelpTemplate
{
    private const float FirstLessonY = 436;
    private const float LessonHeight = 164;

    private static readonly Lesson[] LobbyLessons =
    [
        new("UI_450", "UI_451", HelpPictures.Battle),
        new("UI_452", "UI_453", HelpPictures.Recruits),
        new("UI_454", "UI_455", HelpPictures.Prestige),
        new("UI_456", "UI_457", HelpPictures.Flags),
        new("UI_458", "UI_459", HelpPictures.Heroes),
    ];

    private static readonly Lesson[] BattleLessons =
    [
        new("UI_460", "UI_461", HelpPictures.Orders),
        new("UI_462", "UI_463", HelpPictures.Levels),
        new("UI_464", "UI_465", HelpPictures.Skills),
        new("UI_466", "UI_467", HelpPictures.Quests),
        new("UI_468", "UI_469", HelpPictures.Thief),
    ];

    public static Node Build()
    {
        var screen = Kit.PopupScreen("UI_440", 688, 1160);
        screen.Caption("UI_441", Theme.BodyText, 420).Tinted(Theme.Gold).At(0, -338);
        screen.Image("flourish", "ui_flourish").At(-250, -338);
        screen.Image("flourish", "ui_flourish").At(250, -338).FlipX = true;

        screen.Add(new HelpPopup
        {
            LobbyHelp = AddPage(screen, "LobbyHelp", LobbyLessons),
            InGameHelp = AddPage(screen, "InGameHelp", BattleLessons),
            BtnClose = screen.Child("BtnClose"),
            BtnPrestige = AddShortcut(screen, "BtnPrestige", "icon_prestige", "UI_442", 0),
            BtnFlag = AddShortcut(screen, "BtnFlag", "hud_standard", "UI_443", 1),
            BtnHero = AddShortcut(screen, "BtnHero", "icon_hero", "UI_444", 2),
            BtnMer = AddShortcut(screen, "BtnMer", "icon_mercenary", "UI_445", 3),
        });
        return screen;
    }

    private static Node AddPage(Node screen, string name, Lesson[] lessons)
    {
        var page = screen.Group(name).Hidden();
        foreach (var (i, lesson) in lessons.Index())
        {
            // Rows are 156 high at a pitch of 164, with centres at 436, 272, 108, -56 and -220. A
            // sixth lesson would come at -384 and run into the caption at -338 and the shortcuts.
            var row = page.Well("lesson", 636, LessonHeight - 8).At(0, FirstLessonY - i * LessonHeight);
            // Keeps the 224 by 140 picture 8 clear of the row's edges: -198 - 112 is -310, and the
            // row begins at -318.
            lesson.Draw(row.Group("picture").At(-198, 0));
            row.Caption(lesson.Title, 26, 380).Left().Tinted(Theme.Gold).At(-72, 49);
            row.Caption(lesson.Text, 21, 380).Left().Wrapped(96, Alignment.Start).At(-72, -22).Outline = 0;
        }

        return page;
    }

    /// <summary>
    /// Places 0 to 3 give x -237, -79, 79 and 237, which leaves 8 between buttons 150 wide.
    /// </summary>
    private static Node AddShortcut(Node screen, string name, string icon, string key, int place) =>
        screen.TileButton(name, Tone.Blue, icon, key, 150, 160).At(-237 + 158 * place, -454);

    /// <summary>The keys of a title and a text, and the picture beside them.</summary>
    private sealed record Lesson(string Title, string Text, Action<Node> Draw);
}
