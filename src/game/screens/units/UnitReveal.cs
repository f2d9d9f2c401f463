namespace FiveBanners.Game;

/// <summary>The layer that presents a unit which the player has just been given.</summary>
public sealed class UnitReveal : Component
{
    private const int HeroGrade = 3;

    /// <summary>Name, level, attack, defence, health and story.</summary>
    public required Label[] UnitPopLbl;

    /// <summary>By tribe number, as are <see cref="TribeBanners"/>.</summary>
    public required Node[] BoxResultTribeObjs;

    public required Node[] TribeBanners;

    /// <summary>For tiers 1 to 3, and then for heroes.</summary>
    public required Node[] BoxResultGrades;

    public required Node BoxResultUnitRoot;

    /// <summary>What shines in the colour of the unit's tier.</summary>
    public required Picture[] Lights;

    /// <summary>Plays from the start, also while another unit is on show. The stats are those of level 1.</summary>
    public void Show(DataUnitTable unit, Func<long, string> formatStat)
    {
        var id = unit.GetUnitID();
        var hero = GameManager.Instance.GetHeroInfo(id);
        var owned = hero ?? GameManager.Instance.GetMerInfo(id);
        Node.Replay();

        UnitPopLbl[0].Text = Helper.GetUnitName(id);
        UnitPopLbl[1].Text = $"{owned?.Level}";
        UnitStats.OfRecruit(unit).WriteTo(UnitPopLbl.AsSpan(2), formatStat);
        UnitPopLbl[5].Text = Helper.GetUnitStory(id);

        BoxResultTribeObjs.ShowOnly(TribeLook.NumberOf(id));
        TribeBanners.ShowOnly(TribeLook.NumberOf(id));
        BoxResultGrades.ShowOnly(hero is null ? unit.GetTier() - 1 : HeroGrade);
        foreach (var light in Lights) light.Color = Theme.LightOf(unit.GetTier()).Faded(light.Color.A);
        UnitModels.Show(BoxResultUnitRoot, unit, State.Idle, State.Attack_01);
    }
}
