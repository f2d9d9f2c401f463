namespace FiveBanners.Game;

/// <summary>The balance constants and formulas.</summary>
public static partial class Helper
{
    private const uint StageRows = 125;

    public static uint GetStageTableId(uint stageNum) => stageNum <= StageRows ? stageNum : (stageNum - 1) % StageRows + 1;
}
