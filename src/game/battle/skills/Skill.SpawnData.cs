namespace FiveBanners.Game;

public sealed partial class Skill
{
    /// <summary>The place of one summon; both values are 0 while it is free.</summary>
    public sealed class SpawnData
    {
        public uint UID { get; set; }

        /// <summary>Ticks of the game clock.</summary>
        public long SpawnTime { get; set; }

        public void Free() => (UID, SpawnTime) = (0, 0);
    }
}
