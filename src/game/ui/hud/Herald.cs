namespace FiveBanners.Game;

/// <summary>Calls out the turns of a fight over the field. Each call plays itself out when it is shown.</summary>
public sealed class Herald : Component
{
    public required Node Victory, Defeat, Boss, MiddleBoss;

    public void CallOutcome(bool isVictory) => Call(isVictory ? Victory : Defeat);

    public void CallBoss(bool isRealBoss) => Call(isRealBoss ? Boss : MiddleBoss);

    private void Call(Node call)
    {
        foreach (var earlier in Node.Children) earlier.Active = false;
        call.Active = true;
    }
}
