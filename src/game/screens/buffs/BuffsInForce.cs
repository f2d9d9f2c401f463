namespace FiveBanners.Game;

/// <summary>The buffs that the HUD and the buff popup list, in their order.</summary>
internal static class BuffsInForce
{
    /// <summary>Both game speeds, and of each other kind the one that comes first. Paused ones count.</summary>
    public static void CopyTo(List<ADBuffData> buffs)
    {
        var game = GameManager.Instance;
        buffs.Clear();
        Add(game.GetADBuffData(ADBuffType.AB_CASH_GAME_SPEED));
        Add(game.GetADBuffData(ADBuffType.AB_AD_GAME_SPEED));
        for (var pack = ADBuffTypePack.AUTO_SKILL; pack < ADBuffTypePack.MAX; pack++)
            Add(game.GetADBuffDataForPackType(pack, isCheckState: false));

        void Add(ADBuffData? buff)
        {
            if (buff is not null) buffs.Add(buff);
        }
    }
}
