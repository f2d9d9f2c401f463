using System.Text.Json;

namespace FiveBanners.Services;

/// <summary>Saved games in a folder: the content in NAME.sav, the played time and description in NAME.json.</summary>
internal sealed class FolderSavedGames(LocalLink link, string folder) : ISavedGames
{
    private const string ContentExtension = ".sav";
    private const string DetailsExtension = ".json";

    public void Open(string name, Action<SavedGame?> onOpened) => Serve(ServiceFault.CloudOpen, onOpened, () =>
    {
        Directory.CreateDirectory(folder);
        return ReadDetails(name);
    });

    public void Read(SavedGame save, Action<byte[]?> onRead) => Serve(ServiceFault.CloudRead, onRead, () =>
    {
        var file = FileOf(save.Name, ContentExtension);
        try
        {
            // A pipe is not read, or it would hold the read, and the game's end with it, until someone wrote to it.
            if (AtomicFile.ReadAtMost(file, PreferencesFile.MostBytes) is { } content) return content;
        }
        catch (FileNotFoundException)
        {
            return [];
        }

        AtomicFile.MoveAside(file, n => FileOf($"{save.Name}-oversized-{n}", ContentExtension));
        return ISavedGames.SetAsideUnread;
    });

    public void Commit(SavedGame save, byte[] content, Action<bool> onWritten) =>
        Serve(ServiceFault.CloudWrite, onWritten, () =>
        {
            AtomicFile.Write(FileOf(save.Name, ContentExtension), content);
            AtomicFile.Write(FileOf(save.Name, DetailsExtension), JsonSerializer.SerializeToUtf8Bytes(save));
            return true;
        });

    // The details only describe the content, so losing them must not make the save unreachable.
    private SavedGame ReadDetails(string name)
    {
        var file = FileOf(name, DetailsExtension);
        if (AtomicFile.CouldBlock(file)) return new SavedGame(name);
        try
        {
            var stored = JsonSerializer.Deserialize<SavedGame>(File.ReadAllBytes(file));
            return stored is null ? new SavedGame(name) : stored with { Name = name };
        }
        catch (Exception error) when (error is FileNotFoundException or JsonException)
        {
            return new SavedGame(name);
        }
    }

    // Escaping takes out every separator, so no name can lead out of the folder.
    private string FileOf(string name, string extension) =>
        Path.Combine(folder, Uri.EscapeDataString(name) + extension);

    private void Serve<T>(ServiceFault fault, Action<T?> answer, Func<T> work)
    {
        if (link.Fails(fault)) link.Answer(() => answer(default));
        else link.UseFiles(work, answer);
    }
}
