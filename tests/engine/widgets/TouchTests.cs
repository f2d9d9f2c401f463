/*
 * Sends pointer events to buttons, a toggle, a slider and the fall-through node, and checks who
 * reacts and in which order. `Log`, shared by the button handlers and `Listener`, records the
 * events, so most assertions compare a whole sequence and also catch an event too many. Screen
 * points count downwards while node positions count upwards, so the vertical sign flips between
 * the two.
 */
namespace FiveBanners.Tests;

/// <summary>Which control gets a touch, and what it does with it.</summary>
public sealed class TouchTests : BareScreen
{
    [Fact]
    public void A_tap_goes_to_what_is_drawn_in_front_and_a_blocker_shields_the_rest()
    {
        // Both buttons lie on the same spot. The later one wins until the first is given a greater
        // depth, and wins again once the first one's touch area is disabled.
        var deep = AddButton(Screen, "first");
        var late = AddButton(Screen, "second");
        Game.Tap(Centre);
        deep.Depth = 1;
        Game.Tap(Centre);
        deep.Require<TouchArea>().Enabled = false;
        Game.Tap(Centre);
        Assert.Equal(["second", "first", "second"], Log);

        var dialog = Screen.Group("dialog").Blocking();
        var ok = AddButton(dialog, "ok").At(200, 300);
        Game.Tap(Centre);

        Assert.Equal(3, Log.Count);
        Assert.Null(Game.World.Touches.PointOn(late));
        var only = Assert.Single(Game.World.Touches.Tappables());
        // The centre is (360, 640), so a node 200 right of it and 300 up is touched at (560, 340).
        Assert.Equal((ok, new Vector2(560, 340)), (only.Node, only.Point));
    }

    [Fact]
    public void A_button_dips_and_clicks_only_when_the_finger_is_lifted_inside()
    {
        var button = AddButton(Screen, "button").Scaled(2);
        var edge = Centre + new Vector2(99, 0);
        Game.Send(new InputEvent(InputKind.PointerDown, edge));
        Game.Run(0.2);
        // The dip is a share of the button's own scale, here 2, and the release must return it to
        // exactly 2, not to 1.
        Assert.InRange(button.LocalScale.X, 1.7f, 1.95f);
        Game.Send(new InputEvent(InputKind.PointerUp, edge));
        Game.Run(0.3);
        Assert.Equal(2, button.LocalScale.X);

        Game.Drag(Centre, new Vector2(40, 0));
        Game.Drag(Centre, new Vector2(200, 0));
        Game.Send(new InputEvent(InputKind.PointerDown, Centre));
        Game.LookAway();
        Game.Send(new InputEvent(InputKind.PointerUp, Centre));

        // The press at the edge and the drag of 40 end inside and click. The drag of 200 ends
        // outside, and looking away cancels the last press.
        Assert.Equal(2, Log.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_control_that_is_hidden_or_covered_under_the_finger_is_released_without_a_click(bool isHidden)
    {
        var button = AddButton(Screen, "button");
        button.Add(new Listener(Log));
        Game.Send(new InputEvent(InputKind.PointerDown, Centre));

        if (isHidden) button.Active = false;
        else Screen.Group("dialog").Blocking();
        Game.Frame();
        // The release comes while the finger is still down, so lifting it afterwards must add
        // neither a second release nor a click.
        Assert.Equal(["press", "release"], Log);

        Game.Send(new InputEvent(InputKind.PointerUp, Centre));
        Assert.Equal(["press", "release"], Log);
    }

    [Fact]
    public void What_no_widget_takes_falls_through_and_a_drag_is_no_click()
    {
        AddButton(Screen, "button");
        Game.World.Touches.FallThrough = Game.World.CreateNode("Field").Add(new Listener(Log)).Node;

        Game.Tap(Centre);
        Game.Tap(new Vector2(20, 20));
        Game.Drag(new Vector2(20, 20), new Vector2(30, 40), seconds: 0);

        // The button keeps its tap to itself. The fall-through node gets the other two, and a drag
        // of 40 down the screen reaches it as -40.
        Assert.Equal(["button", "press", "release", "click", "press", "drag <30, -40>", "release"], Log);
    }

    [Fact]
    public void A_toggle_flips_and_shows_its_mark_while_it_is_on()
    {
        var box = Screen.Group("box");
        var mark = box.Group("mark");
        box.Add(new TouchArea { Size = new Vector2(64) });
        // Logging the mark inside the callback shows that it is switched before `Changed` runs.
        box.Add(new Toggle { OnMark = mark, Changed = isOn => Log.Add($"{isOn} {mark.Active}") });

        Game.Tap("box", "box");

        Assert.Equal(["True True", "False False"], Log);
    }

    [Fact]
    public void A_slider_follows_the_finger_past_its_ends()
    {
        var slider = Screen.Slider("slider", 428).At(100, 0);

        Game.Tap(Centre + new Vector2(200, 0));
        // The thumb travels 200 to each side. The tap is 100 right of the slider's middle, so the
        // value is (100 + 200) / 400 = 0.75.
        Assert.Equal(0.75f, slider.Value);
        Game.Drag(Centre, new Vector2(-300, 200));

        Assert.Equal((0, 0, -200), (slider.Value, slider.Fill!.FillAmount, slider.Thumb!.LocalPosition.X));
    }

    /// <summary>Records what it is told.</summary>
    private sealed class Listener(List<string> log) : Component, IPressHandler, IDragHandler, IClickHandler
    {
        public void OnPress(bool isPressed) => log.Add(isPressed ? "press" : "release");

        public void OnDrag(Vector2 delta) => log.Add($"drag {delta}");

        public void OnClick() => log.Add("click");
    }
}
