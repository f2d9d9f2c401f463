using System.Buffers;
using System.Text;

namespace FiveBanners.Engine;

/// <summary>
/// A one-line field that takes the keyboard when its node's <see cref="TouchArea"/> is clicked. The syllable being
/// composed shows underlined at the caret, and is kept when the field is left.
/// </summary>
public sealed class TextInput : Drawable, IClickHandler
{
    private const float BlinkSeconds = 1;
    private const float StrokeWidth = 3;
    private const float CaretGap = 6;

    private string value = "";
    private string composition = "";
    private int caret;
    private double lastEdit;

    /// <summary>A child that shows the text.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Runs on the Enter key.</summary>
    public Action? Submitted { get; set; }

    /// <summary>Of what is set, only the characters that the field would take from the keyboard are kept.</summary>
    public string Value
    {
        get => value;
        set
        {
            composition = "";
            var kept = Accepted(value, int.MaxValue);
            Edit(kept, kept.Length);
        }
    }

    public bool HasFocus => Node.World?.Touches.Focus == this;

    internal Rect Area => Label.Box.Transform(Label.Node.ToCanvas());

    /// <summary>Whether typing reaches the field now. Only the one with the focus listens, and not always.</summary>
    internal bool IsListening
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            // An input method that is interrupted may drop its open syllable or deliver it late; it is kept here, once.
            Insert(composition);
            if (value) Node.World!.Host.Device.StartTextInput(Area);
            else Node.World!.Host.Device.StopTextInput();
        }
    }

    public void Focus()
    {
        if (HasFocus || !IsRunning) return;
        var world = Node.World!;
        world.Touches.Focus?.Unfocus();
        world.Touches.Focus = this;
        caret = value.Length;
        IsListening = true;
    }

    public void Unfocus()
    {
        if (!HasFocus) return;
        IsListening = false;
        Node.World!.Touches.Focus = null;
    }

    public override void Draw(Canvas canvas, in Matrix3x2 toCanvas, float opacity) { }

    public override void DrawAfterChildren(Canvas canvas, in Matrix3x2 toCanvas, float opacity)
    {
        if (!IsListening) return;
        var color = Label.Color.Faded(opacity);
        var height = Label.FittedFontSize * 1.2f;
        if (Label.Text is "" && Placeholder is { Active: true } && Placeholder.Get<Label>() is { Text: not "" } hint)
        {
            // In front of the hint: a caret at the centre of an empty field would cut through it.
            DrawCaret(canvas, hint, hint.EdgeOf(0) - CaretGap, height, color);
            return;
        }

        var (from, to) = (Label.EdgeOf(caret), Label.EdgeOf(caret + composition.Length));
        var top = Label.Box.Center.Y - height / 2;
        if (to > from) canvas.Fill(new Rect(from, top + height, to - from, StrokeWidth), Label.Node.ToCanvas(), color);
        DrawCaret(canvas, Label, to, height, color);
    }

    private void DrawCaret(Canvas canvas, Label beside, float x, float height, Color color)
    {
        if ((Time.Unscaled - lastEdit) % BlinkSeconds >= BlinkSeconds / 2) return;
        var top = beside.Box.Center.Y - height / 2;
        canvas.Fill(new Rect(x, top, StrokeWidth, height), beside.Node.ToCanvas(), color);
    }

    void IClickHandler.OnClick() => Focus();

    internal void Receive(InputEvent input)
    {
        if (!IsListening) return;
        if (input.Kind == InputKind.Text) Insert(input.Text);
        else if (input.Kind == InputKind.Composition) Compose(input.Text);
        else if (input.Key == Key.Enter) Submit();
        else if (composition is "") Press(input.Key);
    }

    protected override void OnEnabled() => Edit(value, caret);

    protected override void OnDisabled() => Unfocus();

    /// <summary>
    /// What the field keeps of a text: no character that the typeface cannot draw, so the player sees at once what is
    /// kept, and no control or noncharacter, which could not be saved.
    /// </summary>
    private string Accepted(string typed, int room)
    {
        var glyphs = Node?.World?.Host.Glyphs;
        var accepted = new StringBuilder();
        int length;
        for (var at = 0; at < typed.Length; at += Math.Max(1, length))
        {
            // Half a surrogate pair is no character at all.
            if (Rune.DecodeFromUtf16(typed.AsSpan(at), out var letter, out length) != OperationStatus.Done) continue;
            if (Rune.IsControl(letter) || letter.Value is 0xFFFE or 0xFFFF) continue;
            if (glyphs is not null && !glyphs.CanDraw(letter.Value)) continue;
            if (accepted.Length + letter.Utf16SequenceLength > room) break;
            accepted.Append(letter.ToString());
        }

        return accepted.ToString();
    }

    private void Insert(string typed)
    {
        composition = "";
        var accepted = Accepted(typed, MaxLength - value.Length);
        Edit(value.Insert(caret, accepted), caret + accepted.Length);
    }

    private void Compose(string syllable)
    {
        // It shows in a full field too, or Backspace would seem dead while it takes an unseen syllable apart.
        composition = Accepted(syllable, Math.Max(1, MaxLength - value.Length));
        Edit(value, caret);
    }

    private void Submit()
    {
        Unfocus();
        Submitted?.Invoke();
    }

    private void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace when caret > 0: Edit(value.Remove(caret - 1, 1), caret - 1); break;
            case Key.Delete when caret < value.Length: Edit(value.Remove(caret, 1), caret); break;
            case Key.Left: Edit(value, caret - 1); break;
            case Key.Right: Edit(value, caret + 1); break;
            case Key.Home: Edit(value, 0); break;
            case Key.End: Edit(value, value.Length); break;
        }
    }

    private void Edit(string text, int caretAt)
    {
        value = text;
        caret = Math.Clamp(caretAt, 0, text.Length);
        lastEdit = Time.Unscaled;
        Label.Text = value.Insert(caret, composition);
        Placeholder?.Active = Label.Text is "";
    }
}
