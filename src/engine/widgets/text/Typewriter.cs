namespace FiveBanners.Engine;

/// <summary>Reveals the label on its node one character after another, in real time.</summary>
public sealed class Typewriter : Component
{
    private float revealed;

    public float CharactersPerSecond { get; set; } = 30;

    public bool IsTyping { get; private set; }

    private Label Label => Node.Require<Label>();

    /// <summary>Starts on the label's present text from its first character.</summary>
    public void Restart() => (IsTyping, revealed, Label.VisibleCharacters) = (true, 0, 0);

    public void Finish() => (IsTyping, Label.VisibleCharacters) = (false, int.MaxValue);

    protected override void OnFrame()
    {
        if (!IsTyping) return;
        revealed += CharactersPerSecond * Time.UnscaledDelta;
        if (revealed >= Label.Text.Length) Finish();
        else Label.VisibleCharacters = (int)revealed;
    }
}
