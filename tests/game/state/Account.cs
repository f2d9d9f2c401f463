using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace FiveBanners.Tests;

/// <summary>
/// A signed-in player in the real game, held before the lobby so that no screen or battle takes part.
/// </summary>
public sealed class Account : IDisposable
{
    /// <param name="isStored">False leaves the new account as it is at the name prompt.</param>
    /// <param name="options">How the game starts.</param>
    public Account(bool isStored = true, TestGameOptions? options = null)
    {
        Host = new TestGame(options);
        SignIn();
        if (isStored) Game.SaveUserData(SaveType.ALL);
    }

    public TestGame Host { get; }

    public GameManager Game => GameManager.Instance;

    public UserInfo Player => Game.Player;

    public string Id => SceneManager.Instance.UserId;

    public string StoredText
    {
        get => Host.Preferences.GetString(Id);
        set => Host.Preferences.SetString(Id, value);
    }

    public bool IsInStage
    {
        get => SceneManager.CurGameType == GameType.Stage;
        set => GameMode(SceneManager.Instance) = value ? GameType.Stage : GameType.None;
    }

    /// <summary>
    /// Forgets what is in memory and loads what is stored, as after a crash. True when that was a valid save.
    /// </summary>
    public bool Reload()
    {
        Game.Logout(isLoadCloud: true);
        return !Game.LoadUserInfo(StoredText);
    }

    /// <summary>Closes the window and signs in again later. True when a save was loaded.</summary>
    public bool Restart(TimeSpan away = default)
    {
        Host.Restart(away);
        return SignIn();
    }

    public void StartOver()
    {
        (StoredText, IsInStage) = ("", false);
        Reload();
        Game.SaveUserData(SaveType.ALL);
    }

    /// <summary>Stores a document with the digest that belongs to it.</summary>
    public void Store(string xml) => (StoredText, Game.XmlHash) = (Helper.EncryData(xml), Helper.MD5HashFunc(xml));

    public void Wait(TimeSpan time)
    {
        Host.Clock.Advance(time.TotalSeconds);
        Host.Frame();
    }

    public PassiveData Flag(PassiveType type) =>
        Player.ManageList.Concat(Player.BattleList).First(flag => flag.Type == type);

    /// <summary>
    /// Every public value of the player, found by reflection so that a new field cannot go unsaved unnoticed.
    /// </summary>
    public string Describe() => Describe(Player);

    public void Dispose() => Host.Dispose();

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "gameType")]
    private static extern ref GameType GameMode(SceneManager app);

    private static string Describe(object? value) => value switch
    {
        null => "null",
        float number => number.ToString("G7"),
        string or ValueType or StdBigNumber => $"{value}",
        string[] slots => string.Join(',', slots),

        // Lists come back in the order of their last write.
        IList list => string.Concat(list.Cast<object>().Select(item => $"\n  {Describe(item)}").Order()),
        _ => string.Join(' ', StoredMembers(value).Select(member => $"{member.Name}={Describe(member.Value)}")),
    };

    private static IEnumerable<(string Name, object? Value)> StoredMembers(object record)
    {
        const BindingFlags Visible = BindingFlags.Public | BindingFlags.Instance;
        return record.GetType().GetFields(Visible).Select(field => (field.Name, field.GetValue(record)))
            .Concat(record.GetType().GetProperties(Visible)
                .Select(property => (property.Name, property.GetValue(record))))
            .Where(member => member.Name is not ("Row" or nameof(UnitInfo.IsNew) or nameof(LeaderSkill.CoolTimeValue)));
    }

    private bool SignIn()
    {
        Host.RunUntil(() => SceneManager.Instance.KorRealTime.Year > 1);
        Host.Run(0.5);
        SceneManager.Instance.GoogleLogin(null);
        Host.RunUntil(() => Id != "");
        return !Game.LoadUserInfo(StoredText);
    }
}
