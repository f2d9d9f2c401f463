namespace FiveBanners.Game;

/// <summary>The look of the loading curtain.</summary>
public enum LoadingState
{
    None,
    Stage,
    Lobby,
    LoadStage,
}
