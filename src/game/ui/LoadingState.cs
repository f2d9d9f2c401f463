/*
 * Passed to OpenLoadingPanel to say which loading is wanted; None is the default value.
 */
namespace FiveBanners.Game;

public enum LoadingState
{
    None,
    Stage,
    Lobby,
    LoadStage,
}
