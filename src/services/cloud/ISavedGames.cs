namespace FiveBanners.Services;

/// <summary>Named saves that are kept away from the game's own storage.</summary>
public interface ISavedGames
{
    /// <summary>Answers null on failure. A save that was never written opens, and reads as no bytes.</summary>
    void Open(string name, Action<SavedGame?> onOpened);

    /// <summary>
    /// What <see cref="Read"/> answers for content far larger than any save, which it sets aside unread. It is no
    /// container, so it reads as a damaged one.
    /// </summary>
    static readonly byte[] SetAsideUnread = [0xFF];

    /// <summary>Answers null on failure.</summary>
    void Read(SavedGame save, Action<byte[]?> onRead);

    /// <summary>Replaces the content, and stores the played time and description of <paramref name="save"/>.</summary>
    void Commit(SavedGame save, byte[] content, Action<bool> onWritten);
}
