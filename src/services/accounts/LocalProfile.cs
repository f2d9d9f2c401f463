namespace FiveBanners.Services;

/// <summary>The one profile of this machine. It needs no password: whoever can start the game owns its files.</summary>
internal sealed class LocalProfile(LocalLink link, string playerId) : ISignIn, IAuthentication, IPush
{
    private SignInOptions? options;

    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public bool IsSignedIn { get; private set; }

    public bool IsAuthenticated { get; private set; }

    public string PlayerId => IsSignedIn ? playerId : "";

    public string IdToken { get; private set; } = "";

    public void Activate(SignInOptions wanted) => options = wanted;

    public void SignIn(Action<bool> onDone) => link.Answer(() =>
    {
        if (options is not { } wanted || link.Fails(ServiceFault.SignIn))
        {
            onDone(false);
            return;
        }

        IsSignedIn = true;
        IdToken = wanted.HasFlag(SignInOptions.IdToken) ? Guid.NewGuid().ToString("N") : "";
        onDone(true);
        Greet();
    });

    public void SignOut() => (IsSignedIn, IsAuthenticated, IdToken) = (false, false, "");

    public void Authenticate(string idToken) => link.Answer(() => IsAuthenticated = IsSignedIn && idToken == IdToken);

    // With no server to send any, the only message is the profile's own notice of a sign-in.
    private void Greet()
    {
        TokenReceived?.Invoke(playerId);
        MessageReceived?.Invoke(new PushMessage(nameof(LocalProfile), "Signed in", new Dictionary<string, string>()));
    }
}
