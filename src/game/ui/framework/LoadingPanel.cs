namespace FiveBanners.Game;

/// <summary>The curtain of every scene change: it covers, holds until told to go on, uncovers and hides.</summary>
public sealed class LoadingPanel : UIBasePanel
{
    private const string Clip = "loading";

    // Steps of 0.02 s, added up in single precision, can fall just short of a limit they should reach.
    private const float Tolerance = 1e-4f;

    // How long a covering curtain waits at most for the pictures of what it uncovers to reach the graphics device.
    private const int MostFramesAwaitingPictures = 30;

    public required Node Stage;
    public required Node Lobby;
    public required Node FullLoading;
    public required AlphaTween _TweenAlpha;
    public required Label LoadingLbl;

    // The animated variant in use; null for the plain fade.
    private Node? LoadingTf;
    private Action? Callback;
    private bool IsEnd;
    private float StopTime;
    private float MaxTime;
    private float PlayTime;

    // Asked to uncover in this frame, and waiting for the pictures; null otherwise.
    private long? UncoverAsked;

    public LoadingState _LoadingState { get; private set; }

    /// <summary>The curtain is covering or uncovering.</summary>
    public bool IsPlay { get; private set; }

    /// <summary>The curtain has covered the screen; true until it next starts to cover.</summary>
    public bool IsStop { get; private set; }

    private AlphaTween Fade => LoadingTf is null ? FullLoading.Require<AlphaTween>() : _TweenAlpha;

    private IEnumerable<Animator> Animators => LoadingTf?.Children.Select(child => child.Require<Animator>()) ?? [];

    public override void UIInit()
    {
        base.UIInit();
        Stage.Active = Lobby.Active = FullLoading.Active = false;
        // Drawn at every change of scene, and otherwise not at all: without this the curtain would be the picture
        // longest unused whenever room is made, and be decoded again as it starts to cover.
        string[] artworks = [LoadingTemplate.StageArtwork, LoadingTemplate.LobbyArtwork];
        var textures = artworks.SelectMany(artwork => Art.OwnTexturesOf(ArtLibrary.Effects + artwork));
        World.Current.Host.Device.KeepAtHand([.. textures.Distinct()]);
    }

    /// <summary>Starts to cover, in the <see cref="LoadingState"/> that is the first parameter.</summary>
    public override void ShowFuc(object?[] showParams)
    {
        base.ShowFuc(showParams);
        _LoadingState = (LoadingState)showParams[0]!;
        (LoadingTf, LoadingLbl.Text) = _LoadingState switch
        {
            LoadingState.Stage => (Stage, "Ready for Battle.."),
            LoadingState.Lobby => (Lobby, "Loading.."),
            _ => (null, ""),
        };
        Stage.Active = LoadingTf == Stage;
        Lobby.Active = LoadingTf == Lobby;
        FullLoading.Active = LoadingTf is null;

        foreach (var animator in Animators) animator.Restart(Clip, Clip);
        SetAnimationSpeed(1);
        MaxTime = Animators.FirstOrDefault()?.Clips[0].Length ?? 2 * Fade.Duration;
        StopTime = MaxTime / 2;
        PlayFade(0, 1, StopTime);
        (IsPlay, IsStop, IsEnd, PlayTime, UncoverAsked) = (true, false, false, 0, null);
    }

    /// <summary>
    /// Starts to uncover, once the pictures of what it uncovers are on the graphics device; the callback runs once the
    /// screen is clear.
    /// </summary>
    public void EndCallbackLoading(Action? callBack)
    {
        Callback = callBack;
        IsEnd = true;
        // The device learns what the next scene draws from the frame that paints it behind the curtain.
        if (IsStop && World.Current.Host.Device.LoadsPicturesAhead) UncoverAsked = Time.Frame;
        else Uncover();
    }

    public override void HideFuc()
    {
        base.HideFuc();
        IsPlay = false;
    }

    protected override void OnFrame()
    {
        if (UncoverAsked is not { } asked || Time.Frame == asked) return;
        var isLoading = World.Current.Host.Device.IsLoadingPictures;
        if (isLoading && Time.Frame - asked < MostFramesAwaitingPictures) return;
        UncoverAsked = null;
        Uncover();
    }

    protected override void OnFixedStep()
    {
        if (!IsPlay) return;
        PlayTime += Time.Delta;
        if (PlayTime + Tolerance < (IsEnd ? MaxTime : StopTime)) return;
        if (IsEnd) Leave();
        else Hold();
    }

    private void Uncover()
    {
        IsPlay = true;
        PlayFade(1, 0, LoadingTf is null ? Fade.Duration : MaxTime - PlayTime);
        SetAnimationSpeed(1);
    }

    private void Hold()
    {
        (IsPlay, IsStop) = (false, true);
        Fade.Finish();

        // A long frame leaves the animation behind the steps; it has to rest on the frame that covers.
        foreach (var animator in Animators) animator.Seek(Clip, StopTime);
        SetAnimationSpeed(0);
    }

    private void Leave()
    {
        var callback = Callback;
        Callback = null;
        callback?.Invoke();

        // Unless the callback has begun to cover again.
        if (IsEnd) Shout();
    }

    private void PlayFade(float from, float to, float seconds)
    {
        var fade = Fade;
        (fade.From, fade.To, fade.Duration) = (from, to, seconds);

        // Quickly opaque and slow to clear, so that the artwork is seen and not only its ghost.
        fade.Curve = LoadingTf is null ? Ease.Smooth : to > from ? Ease.Out : Ease.In;
        fade.Restart();
    }

    private void SetAnimationSpeed(float speed)
    {
        foreach (var animator in Animators) animator.Speed = speed;
    }
}
