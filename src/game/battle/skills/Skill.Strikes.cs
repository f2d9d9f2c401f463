/*
 * Turns an aim into tiles and brings each strike to Strike, which hands the tile to the owner's
 * AttackForTile. Salvos, and areas with a second effect, spread their strikes over time through
 * StrikeLater, while a random strike begins at once on each turn of the clip. The tile is fixed
 * before the effect or delay begins, so a victim that walks away is not followed.
 */
namespace FiveBanners.Game;

// Skills that strike tiles. A strike that waits for an effect hits whoever is on the tile when that effect calls back.
public sealed partial class Skill
{
    private const float AreaStagger = 0.1f;
    private const float SalvoStagger = 0.15f;

    private void StrikeTiles(bool isFirst)
    {
        switch (Aim)
        {
            case SkillTargetType.T_TargetCenter when Owner.Target is { } target:
                StrikeArea(target, StrikeWithSkillEffect);
                break;
            case SkillTargetType.T_CasterCenter:
                StrikeArea(Owner, StrikeWithHitEffect);
                break;
            case SkillTargetType.T_RandomTarget:
                if (DrawVictim() is { } victim) StrikeWithHitEffect(victim.MyTileData);
                if (isFirst) SkillDuraion = SkillTable.GetConTime();
                break;
            case SkillTargetType.T_Random:
                StrikeSalvo();
                break;
        }
    }

    private void StrikeArea(Unit centre, Action<TileData> strikeWithEffect)
    {
        var isStaggered = !string.IsNullOrEmpty(SkillTable.GetEff_02());
        var scheduled = 0;
        foreach (var tile in NaviTileInfo.FindCenterTileScale(centre, SkillTable.Area))
        {
            if (tile.IsInsert == Owner.UID) continue;
            // The count rises only for tiles that are struck, so a skipped one leaves no gap:
            // three tiles begin at 0, 0.1 and 0.2 seconds.
            if (isStaggered) StrikeLater(tile, scheduled++ * AreaStagger, strikeWithEffect);
            else Strike(tile);
        }

        if (SkillTable.GetEff_01() is { Length: > 0 } effect) PlayOnTile(effect, centre.MyTileData, null);
    }

    /// <summary>Goes round the enemies in range; the owner's own place in that round stands for its target.</summary>
    private void StrikeSalvo()
    {
        var nearby = NaviTileInfo.FindUnitsForTileScale(Owner, new Vector2(GetRange));
        // OfType drops the nulls left by UIDs that are no enemy's and by a missing target. With
        // nobody nearby, the list comes down to the owner's target.
        List<Unit> victims =
        [
            .. nearby.DefaultIfEmpty(Owner.UID)
                .Select(uid => uid == Owner.UID ? Owner.Target : Owner.FindEnemy(uid))
                .OfType<Unit>(),
        ];
        // Also keeps the modulo below from dividing by zero.
        if (victims.Count == 0) return;

        // With victims A and B and a count of 5, the order is A, B, A, B, A, from 0 to 0.6
        // seconds.
        for (var i = 0; i < SkillTable.GetSpawnCount(); i++)
            StrikeLater(victims[i % victims.Count].MyTileData, i * SalvoStagger, StrikeWithSkillEffect);
    }

    private static void StrikeLater(TileData tile, float seconds, Action<TileData> strike) =>
        GameManager.Delay(InGameInfo.WithinThisAttempt(() => strike(tile)), seconds);

    private static void PlayOnTile(string? effect, TileData tile, Action? callback) =>
        EffectManager.PlaySkillEffect(effect, -tile.PosZ, 0, true, null, tile.Pos, callback);

    private void StrikeWithSkillEffect(TileData tile) => PlayOnTile(SkillTable.GetEff_02(), tile, () => Strike(tile));

    private void StrikeWithHitEffect(TileData tile) =>
        EffectManager.PlayHitEffect(null, SkillTable.GetEff_02(), -tile.PosZ, tile.Pos, () => Strike(tile));

    private void Strike(TileData tile) => Owner.AttackForTile(tile, this, SkillTable.HitSound);
}
