namespace FiveBanners.Services;

/// <summary>The player's account at the game services.</summary>
public interface ISignIn
{
    bool IsSignedIn { get; }

    /// <summary>Empty while signed out.</summary>
    string PlayerId { get; }

    /// <summary>Proves the sign-in to other services; empty until it has been issued.</summary>
    string IdToken { get; }

    /// <summary>Until this is called, every sign-in fails.</summary>
    void Activate(SignInOptions options);

    void SignIn(Action<bool> onDone);

    void SignOut();
}
