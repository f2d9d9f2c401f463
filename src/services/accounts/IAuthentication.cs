namespace FiveBanners.Services;

/// <summary>The back end's own sign-in, made with the id token of <see cref="ISignIn"/>.</summary>
public interface IAuthentication
{
    bool IsAuthenticated { get; }

    void Authenticate(string idToken);
}
