/*
 * Runs the title screen as a series of states, each entered through a public method or a button.
 * UIInit starts the status line and hides the rest; EndDataLoad offers the sign-in button, whose
 * click starts the status line again and hands over to SceneManager. The outcome comes back as a
 * call: LoginFalse returns to the button, FirstUser asks for a group name, and VersionPopup shows
 * the update notice.
 */
namespace FiveBanners.Game;

/// <summary>The title screen: start-up progress, the sign-in, a new group's name and the call to update.</summary>
public sealed class IntroPanel : UIBasePanel
{
    private const float DotSeconds = 0.8f;

    /// <summary>
    /// True from a sign-in click until EndDataLoad; a further click in between is ignored.
    /// </summary>
    private bool IsEnter;
    private bool IsLoading;
    private bool IsLoadingDeco;
    private float LoadingTime;
    private string LoadingStr = "";

    public required Node BtnGoogle;
    public required Node BtnCreate;
    public required Node BtnVersionUpdateAndSave;
    public required Node MerGroupPop;
    public required Node VersionPopupGo;
    public required Node BtnVersionClose;
    public required TextInput InputText;
    public required Label LoadingTxt;
    public required Label PopupMsg;

    public override void UIInit()
    {
        BeginStatus("DataLoad");
        BtnGoogle.Active = VersionPopupGo.Active = MerGroupPop.Active = false;
        base.UIInit();
        uiMgr.InsertUIBasePanel(this, isFront: true);

        BtnVersionClose.OnClick(OnClickVersionClose);
        BtnVersionUpdateAndSave.OnClick(OnClickUpdateAndSave);
        BtnGoogle.OnClick(OnClickSignIn);
        BtnCreate.OnClick(OnClickCreateMerGroup);
        InputText.Submitted = OnClickCreateMerGroup;

        SceneManager.PlayBGM(BGMType.BGM_INTRO);
        Node.Active = true;
    }

    /// <summary>
    /// Changes only the word; while loading, the label takes it up at the next tick of the dots,
    /// about 0.8 seconds later at most.
    /// </summary>
    public void Loading(string str) => LoadingStr = str;

    public void EndDataLoad()
    {
        IsEnter = false;
        EndStatus();
        BtnGoogle.Active = true;
    }

    public void LoginFalse() => EndDataLoad();

    public void FirstUser()
    {
        EndStatus();
        MerGroupPop.Active = true;
        InputText.Focus();
    }

    /// <param name="updateDay">From this day on the popup cannot be closed.</param>
    public void VersionPopup(DateTime updateDay)
    {
        PopupMsg.Text = LocManager.FormatUI("UI_226", updateDay.Year, updateDay.Month, updateDay.Day);
        // The comparison is strict: just before updateDay the close button still shows, and at
        // updateDay itself it is gone.
        BtnVersionClose.Active = SceneManager.Instance.KorRealTime < updateDay;
        VersionPopupGo.Active = true;
    }

    public override void Shout()
    {
        // With the popup up, the back key works only while the close button shows, so it cannot
        // get round an update that has become compulsory.
        if (!VersionPopupGo.Active) base.Shout();
        else if (BtnVersionClose.Active) OnClickVersionClose();
    }

    protected override void OnLateFrame()
    {
        // The left test short-circuits, so time adds up only while loading. Once more than 0.8
        // seconds have gathered, the count starts over and the label switches between two dots and
        // three.
        if (!IsLoading || (LoadingTime += Time.Delta) <= DotSeconds) return;
        LoadingTime = 0;
        LoadingTxt.Text = LoadingStr + (IsLoadingDeco ? "..." : "..");
        IsLoadingDeco = !IsLoadingDeco;
    }

    private void BeginStatus(string word) => (IsLoading, LoadingStr) = (true, word);

    private void EndStatus() => (IsLoading, LoadingTxt.Text) = (false, "");

    private void OnClickSignIn()
    {
        if (IsEnter) return;
        IsEnter = true;
        BtnGoogle.Active = false;
        BeginStatus("Loading");
        SceneManager.Instance.GoogleLoginToLoadData();
    }

    private void OnClickCreateMerGroup()
    {
        InputText.Unfocus();
        // Written back to the field, so that the player sees the name as it will be stored. Spaces
        // alone trim to an empty string, which is refused below.
        InputText.Value = Helper.CleanName(InputText.Value).Trim();
        if (InputText.Value is "")
        {
            Toast("UI_120");
            InputText.Focus();
            return;
        }

        _GM.MerGroupName = InputText.Value;
        MerGroupPop.Active = false;
        SceneManager.Instance.LoadEntryScene(isFirstUser: true);
    }

    private void OnClickVersionClose()
    {
        VersionPopupGo.Active = false;
        // Dismissing the notice brings back the sign-in button and lifts the IsEnter lock.
        EndDataLoad();
    }

    // Hidden first: a save that fails at once brings the popup back.
    private void OnClickUpdateAndSave()
    {
        VersionPopupGo.Active = false;
        SceneManager.Instance.SaveToCloud(isAuto: false);
    }
}
