namespace FiveBanners.Game;

public sealed class IntroPanel : UIBasePanel
{
    public void Loading(string str) { }

    public void EndDataLoad() { }

    public void LoginFalse() { }

    public void FirstUser() { }

    public void VersionPopup(DateTime updateDay) { }
}
