namespace FiveBanners.Services;

/// <summary>What a deployment may set, each through an environment variable FIVEBANNERS_*. All defaults work.</summary>
public sealed record Settings
{
    private const string Prefix = "FIVEBANNERS_";
    private const int CipherKeyBytes = 32;

    /// <summary>CIPHER_KEY: 32 bytes of UTF-8. Saves are readable only with the key they were written with.</summary>
    public string CipherKey { get; init; } = "90413760270491837620941307682049";

    /// <summary>PLAYER_ID: names the saves. The same on every computer, so a shared folder is enough.</summary>
    public string PlayerId { get; init; } = "local-player";

    /// <summary>CLOUD_FOLDER: where saved games go; unset, "cloud" in the data folder.</summary>
    public string? CloudFolder { get; init; }

    /// <summary>TIME_URL: any page whose response has a Date header; unset, the machine's clock answers.</summary>
    public Uri? TimeUrl { get; init; }

    /// <summary>STORE_URL: the page with the published version; unset, the running one counts as current.</summary>
    public Uri? StoreUrl { get; init; }

    /// <summary>FORUM_URL</summary>
    public Uri? ForumUrl { get; init; }

    /// <summary>FORUM_POST_URL: where an article is written; unset, the forum's home.</summary>
    public Uri? ForumPostUrl { get; init; }

    /// <summary>TERMS_URL</summary>
    public Uri? TermsUrl { get; init; }

    /// <summary>GAME_ID: the game's name at the ad service, and the stem of its board and achievement ids.</summary>
    public string GameId { get; init; } = "five-banners";

    /// <exception cref="FormatException">A variable is set to something unusable; the message names it.</exception>
    public static Settings FromEnvironment() => From(Environment.GetEnvironmentVariable);

    /// <inheritdoc cref="FromEnvironment"/>
    public static Settings From(Func<string, string?> variable)
    {
        var defaults = new Settings();
        var key = Text("CIPHER_KEY") ?? defaults.CipherKey;
        if (System.Text.Encoding.UTF8.GetByteCount(key) != CipherKeyBytes)
            throw new FormatException($"{Prefix}CIPHER_KEY must be {CipherKeyBytes} bytes long.");

        return new Settings
        {
            CipherKey = key,
            PlayerId = Text("PLAYER_ID") ?? defaults.PlayerId,
            CloudFolder = Text("CLOUD_FOLDER"),
            TimeUrl = Address("TIME_URL"),
            StoreUrl = Address("STORE_URL"),
            ForumUrl = Address("FORUM_URL"),
            ForumPostUrl = Address("FORUM_POST_URL"),
            TermsUrl = Address("TERMS_URL"),
            GameId = Text("GAME_ID") ?? defaults.GameId,
        };

        string? Text(string name) => variable(Prefix + name) is { Length: > 0 } text ? text : null;

        Uri? Address(string name) => Text(name) switch
        {
            null => null,
            var text when Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" => uri,
            _ => throw new FormatException($"{Prefix}{name} must be an http or https address."),
        };
    }

    // A record's own text would show the key.
    public override string ToString() => nameof(Settings);
}
