namespace FiveBanners.Dev;

// What a player does with mouse and keyboard.
public sealed partial class Monkey
{
    private static readonly string[] Texts =
    [
        TestGame.GroupName, "a", " ", new('W', 40), new('뷁', 16), "ㅎ", "0123",
        "<a b=\"&'/>", "{%s\\", "a,b|c;d", "\t\n\0\u001b", "😀🚩", "\ud83d", "\uffff\u202e", "e\u0301",
    ];

    // How often each control has been chosen. The rarely chosen are preferred, which leads into the far corners.
    private readonly Dictionary<string, int> uses = [];

    private Action ChooseMove() => OneOf<(Action Move, double Weight)>(
    [
        (Tap, 620), (TapAnywhere, 30), (Hammer, 40), (Hold, 15), (PressAndStay, 10), (Drag, 30), (Wheel, 30),
        (Back, 60), (PressKey, 10), (Type, game.Device.IsTakingText ? 900 : 3), (Wait, 40), (WatchTheFight, 3),
        (Sleep, 4), (Restart, 2), (Crash, 2), (BreakServices, 5), (MendServices, 15), (FillTheDisk, 0.5), (GoHome, 8),
    ], choice => choice.Weight).Move;

    private void Tap()
    {
        game.Tap(Aim("tap"));

        // Some waits are over within a few frames.
        tour.Look(game.World);
        Hesitate();
    }

    private void TapAnywhere()
    {
        var point = Anywhere();
        log.Note($"tap {point:F0}, on {game.World.Touches.HitTest(point)?.Path ?? "the field"}");
        game.Tap(point);
    }

    /// <summary>Several taps and keys that a slow frame delivers together.</summary>
    private void Hammer()
    {
        var point = Aim("hammer");
        for (var left = random.Next(2, 5); left > 0; left--)
        {
            game.World.Input.Push(new InputEvent(InputKind.PointerDown, point));
            game.World.Input.Push(new InputEvent(InputKind.PointerUp, point));
            if (left > 1 && OneIn(3)) point = Aim("  and");
        }

        if (OneIn(4)) Back();
        else game.Frame();
    }

    private void Hold() => game.Hold(Aim("hold"), random.NextDouble() * (OneIn(4) ? 6 : 1.5));

    /// <summary>The next steps happen with the button still down, or with the mouse lost.</summary>
    private void PressAndStay()
    {
        game.Send(new InputEvent(InputKind.PointerDown, Aim("press and stay on")));
        Hesitate();
        if (OneIn(3)) game.LookAway();
        else if (OneIn(2)) Back();
    }

    private void Drag()
    {
        var by = Anywhere() - Canvas.Bounds.Center;
        game.Drag(Aim($"drag by {by:F0} from"), by, random.NextDouble() * 0.4);
    }

    private void Wheel()
    {
        var notches = random.Next(-8, 5);
        game.Wheel(Aim($"wheel {notches} over"), notches);
        Hesitate();
    }

    private void Back()
    {
        Press(Key.Back);
        Hesitate();
    }

    private void PressKey() => Press(OneOf(Enum.GetValues<Key>()));

    private void Press(Key key)
    {
        log.Note($"press {key}");
        game.Press(key);
    }

    private void Type()
    {
        var text = OneIn(3) ? OneOf(Coupon.All).Code : OneOf(Texts);
        var kind = OneIn(6) ? InputKind.Composition : InputKind.Text;
        log.Note($"{kind} \"{string.Concat(text.Select(c => char.IsLetterOrDigit(c) ? $"{c}" : $"\\u{(int)c:x4}"))}\"");
        game.Send(new InputEvent(kind, Text: text));
        if (OneIn(2)) Press(OneIn(2) ? Key.Enter : OneOf(Enum.GetValues<Key>()));
    }

    /// <summary>Chooses a control, or any point when none is in reach, and notes the deed.</summary>
    private Vector2 Aim(string deed)
    {
        if (game.World.Touches.Tappables() is not [_, ..] controls)
        {
            log.Note($"{deed} nothing");
            return Anywhere();
        }

        var chosen = OneOf(controls, control => 1 / Math.Sqrt(1 + uses.GetValueOrDefault(control.Node.Path)));
        var path = chosen.Node.Path;
        uses[path] = uses.GetValueOrDefault(path) + 1;
        log.Note($"{deed} {path}");
        return chosen.Point;
    }

    private Vector2 Anywhere() => Canvas.Bounds.Size * new Vector2(random.NextSingle(), random.NextSingle());

    // Mostly too short for anything to settle.
    private void Hesitate() => Pass(Math.Pow(random.NextDouble(), 4) * 0.8);
}
