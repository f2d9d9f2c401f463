namespace EnumTable;

/// <summary>The kinds of hit effect.</summary>
public enum EffectType
{
    None,
    Hit,
    ArrowHit,
}
