namespace FiveBanners.Game;

/// <summary>The power-saving overlay. The battle goes on behind it, silent, undrawn and at a low frame rate.</summary>
public sealed class EconomyPopup : UIBasePanel
{
    public const int FrameRate = 20;

    public required Label StageLbl;
    public required Label RetryLbl;
    public required Node BtnClose;

    private float MemoryBGMVolume, MemorySFXVolume;

    public override void UIInit()
    {
        base.UIInit();
        MemoryBGMVolume = SceneManager.GetVolume(isBGM: true);
        MemorySFXVolume = SceneManager.GetVolume(isBGM: false);
        SceneManager.SetBGMVolume(0);
        SceneManager.SetSFXVolume(0);
        BtnClose.OnClick(Shout);
        World.Current.TargetFrameRate = FrameRate;
        SetEconomyInfo((int)ShowParams[0]!);
    }

    public void SetEconomyInfo(int retryCount)
    {
        StageLbl.Text = LocManager.FormatUI("UI_127", _GM._UserInfo?.StageNumber ?? 1);
        RetryLbl.Text = LocManager.FormatUI("UI_126", retryCount);
    }

    /// <summary>Sound and frame rate come back however the overlay goes, also with its scene.</summary>
    public override void DestroyFuc()
    {
        World.Current.TargetFrameRate = SceneManager.FrameRate;
        SceneManager.SetBGMVolume(MemoryBGMVolume);
        SceneManager.SetSFXVolume(MemorySFXVolume);
    }
}
