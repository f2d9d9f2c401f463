namespace FiveBanners.Tests;

/// <summary>The cloud folder of a game, as another computer would see it.</summary>
public static class CloudFiles
{
    extension(TestGame game)
    {
        public string CloudFolder => Path.Combine(game.Folder, "cloud");

        public string CloudFile => Path.Combine(game.CloudFolder, $"{new Settings().PlayerId}.sav");

        public string CloudText => Helper.Deserialize<string>(File.ReadAllBytes(game.CloudFile))!;

        public string LocalText
        {
            get => game.Preferences.GetString(new Settings().PlayerId);
            set => game.Preferences.SetString(new Settings().PlayerId, value);
        }

        public void PutInCloud(byte[] content) => AtomicFile.Write(game.CloudFile, content);

        public bool CloudKeeps(byte[] content) =>
            Directory.GetFiles(game.CloudFolder).Any(file => File.ReadAllBytes(file).SequenceEqual(content));

        /// <summary>
        /// Starts again with that text as the local save, and with none in the version before, which a sign-in would
        /// otherwise restore in its place.
        /// </summary>
        public void RestartWithOnlyLocalText(string text)
        {
            game.RestartWithLocalText(text);
            game.Preferences.SetInt("anything", 1);
            game.Preferences.Commit();
            game.CrashAndRestart();
        }

        /// <summary>Starts again with that text as the local save.</summary>
        public void RestartWithLocalText(string text)
        {
            game.LocalText = text;
            game.Preferences.Commit();
            game.CrashAndRestart();
        }
    }
}
