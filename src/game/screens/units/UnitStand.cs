namespace FiveBanners.Game;

/// <summary>A model holder whose unit can be made to show off a move, after which it stands idle again.</summary>
public sealed class UnitStand : Component
{
    private const float LoopedMoveSeconds = 1.2f;

    private LobbyUnit? model;
    private float moveLeft;

    public void Show(DataUnitTable unit, State next = State.None, bool isGrey = false)
    {
        Rest();
        UnitModels.Show(Node, unit, State.Idle, next);
        model = Node.Child<LobbyUnit>(unit.GetUnitID());
        model.Render.IsGrey = isGrey;
    }

    /// <summary>A move that is under way already plays on, so that a held button causes no stutter.</summary>
    public void Perform(State move)
    {
        if (model is null) return;
        var isRepeat = model.CurState == move;
        model.ChangeState(move);
        if (!isRepeat) moveLeft = model.Anim.Current is { IsLooping: false } clip ? clip.Length : LoopedMoveSeconds;
    }

    protected override void OnFrame()
    {
        if (moveLeft > 0 && (moveLeft -= Time.Delta) <= 0) Rest();
    }

    private void Rest()
    {
        moveLeft = 0;
        model?.ChangeState(State.Idle);
    }
}
