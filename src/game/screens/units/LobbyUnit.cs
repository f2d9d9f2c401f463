namespace FiveBanners.Game;

/// <summary>A unit's model on a screen: it plays its clips, facing west, and takes no part in any fight.</summary>
public sealed class LobbyUnit : Unit
{
    public State NextState { get; private set; }

    public string UnitId { get; private set; } = "";

    public void InitLobbyUnit(State curState, State nextState, string unitId)
    {
        (NextState, UnitId) = (nextState, unitId);
        (UnitTf, Render, Anim) = (Node, Node.Require<Figure>(), Node.Require<Animator>());
        Node.GetInTree<AniEvent>()?.Owner = this;
        ChangeState(curState);
    }

    public override void ChangeState(State state)
    {
        PlayAni(state, isEast: false);
        CurState = state;
    }

    protected override void OnCreated() { }

    protected override void OnFixedStep() { }

    protected override void OnEnabled()
    {
        if (CurState == State.None) return;
        CurrentAniName = "";
        PlayAni(CurState, isEast: false);
    }
}
