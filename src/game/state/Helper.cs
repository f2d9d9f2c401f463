/*
 * Maps a growing stage number onto a fixed set of table rows that repeats.
 */
namespace FiveBanners.Game;

/// <summary>The balance constants and formulas.</summary>
public static partial class Helper
{
    private const uint StageRows = 125;

    /// <summary>
    /// Subtracting 1 before the remainder keeps wrapped results in 1 to 125: 126 gives 1, 250 gives
    /// 125.
    /// </summary>
    public static uint GetStageTableId(uint stageNum) => stageNum <= StageRows ? stageNum : (stageNum - 1) % StageRows + 1;

    public static string MD5HashFunc(string str) => throw new NotImplementedException();

    public static byte[] ObjectToByteArraySerialize(object obj) => throw new NotImplementedException();

    public static T? Deserialize<T>(byte[] byteData) => throw new NotImplementedException();
}
