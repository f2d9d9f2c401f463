namespace FiveBanners.Game;

/// <summary>One tile of the grid, with the unit that holds it and those that pass over it.</summary>
public sealed class TileData(float posX, float posZ, int x, int z, bool isMove)
{
    /// <summary>The UID of the unit that holds the tile; 0 while it is free.</summary>
    public uint IsInsert;

    public bool IsMove { get; } = isMove;

    public int TileX { get; } = x;

    public int TileZ { get; } = z;

    public float PosX { get; } = posX;

    public float PosZ { get; } = posZ;

    /// <summary>The units that pass over the tile without holding it, in the order they came.</summary>
    public List<uint> MoveUIDList { get; } = [];

    public Vector3 Pos => new(PosX, 0, PosZ);

    public bool IsMoveInsert => MoveUIDList.Count > 0;

    public bool IsOpenTo(uint uid) => IsInsert == 0 || IsInsert == uid;

    public void AddMoveUID(uint uid)
    {
        if (uid != IsInsert && !MoveUIDList.Contains(uid)) MoveUIDList.Add(uid);
    }

    public void DeleteMoveUID(uint uid) => MoveUIDList.Remove(uid);
}
