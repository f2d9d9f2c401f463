/*
 * Starts the "idle" animation on the Animator of its own node.
 */
namespace FiveBanners.Game;

public sealed class LobbyUnit : Component
{
    public void InitLobbyUnit(State state, State nextState, string unitId) => Node.Require<Animator>().Play("idle");
}
