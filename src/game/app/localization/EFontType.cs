namespace FiveBanners.Game;

/// <summary>A font slot of <see cref="LocManager"/>. With <see cref="None"/> a label keeps its own font.</summary>
public enum EFontType
{
    EFT_NANUM_15,
    EFT_NANUM_30,
    EFT_NANUM_30_B,
    EFT_CANDARAZ,
    EFT_MAX,
    None,
}
