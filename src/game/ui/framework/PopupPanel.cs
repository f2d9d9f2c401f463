namespace FiveBanners.Game;

/// <summary>The one confirmation dialog, and the stack of toasts. The screen itself never hides.</summary>
public sealed class PopupPanel : UIBasePanel
{
    private const string OkText = "UI_062";
    private const string WatchAdText = "UI_223";
    private const float ToastSpacing = 55;

    // The look of answers that wait for the curtain or the next battle.
    private const float WaitingOpacity = 0.5f;
    private static readonly Vector2 ToastPadding = new(64, 24);

    public required Node Popup;
    public required Grid Answers;
    public required Node BtnCancel;
    public required Node BtnOk;
    public required Node BtnBuy;
    public required Label PopLbl;
    public required Label BuyCost;
    public required Label OkLbl;
    public required Picture BuyCostType;

    // Newest first.
    private readonly List<Label> Labels = [];
    private Action? OkCall;
    private Action? CancelCall;

    // An answer given while the dialog is locked: true for OK, false for cancel. It is kept, not dropped, and acts as
    // soon as the lock lifts; meanwhile the answers are shown waiting.
    private bool? pendingAnswer;

    public bool IsShowPopup => Popup.Active;

    // Behind the curtain and between two battles, the actions would meet a half-built scene. After a prestige no
    // battle follows, and a locked message would keep the player from the result for good.
    private static bool IsLocked =>
        SceneManager.Existing is { IsChangingScene: true } ||
        (SceneManager.CurGameType == GameType.Stage && !InGameInfo.IsGameStart &&
            uiMgr.GetUiPanel<FlagPopup>() is not { IsPrestiging: true });

    public override void UIInit()
    {
        base.UIInit();
        BtnOk.OnClick(OnClickOk);
        BtnBuy.OnClick(OnClickOk);
        BtnCancel.OnClick(Shout);
        Labels.AddRange(Node.Child("UpLabels").Children.Select(toast => toast.Require<Label>()));
        Popup.Active = false;
    }

    /// <summary>Replaces a confirmation that is still open; the actions of that one never run.</summary>
    public void SetPopup(
        bool isBuy, string buyCost, CostType costType, string str, Action? okCallback, Action? cancelCallback)
    {
        BtnBuy.Active = isBuy;
        BtnOk.Active = !isBuy;
        Answers.Reposition();
        (OkCall, CancelCall, pendingAnswer) = (okCallback, cancelCallback, null);
        ShowLock();
        PopLbl.Text = str;
        Popup.Active = true;

        if (isBuy)
        {
            BuyCost.Text = buyCost;
            BuyCostType.SpriteName = Theme.IconOf(costType == CostType.C_MONEY ? costType : CostType.C_CASH);
        }
        else OkLbl.Text = LocManager.GetUIGroup(costType == CostType.C_AD ? WatchAdText : OkText);
    }

    public void AddLabelPop(string str)
    {
        var toast = Labels[^1];
        Labels.Remove(toast);
        Labels.Insert(0, toast);
        (toast.Text, toast.Color) = (str, Color.White);
        var textSize = new Vector2(toast.TextSize.X, Math.Max(toast.TextSize.Y, toast.FontSize));
        toast.Node.Require<Picture>().Size = textSize + ToastPadding;
        toast.Node.Require<AlphaTween>().Restart();

        for (var i = 0; i < Labels.Count; i++)
            if (Labels[i].Node.Opacity > 0) Labels[i].Node.LocalPosition = new Vector3(0, ToastSpacing * i, 0);
    }

    /// <summary>Cancels.</summary>
    public override void HideFuc() => Answer(isOk: false);

    protected override void OnLateFrame()
    {
        if (!IsShowPopup) return;
        if (ShowLock() || pendingAnswer is not { } isOk) return;
        Answer(isOk);
    }

    private void OnClickOk() => Answer(isOk: true);

    // The action comes last, so that a confirmation which it opens keeps its own actions and its place in front.
    private void Answer(bool isOk)
    {
        if (!IsShowPopup) return;
        if (IsLocked)
        {
            pendingAnswer = isOk;
            return;
        }

        var action = isOk ? OkCall : CancelCall;
        Popup.Active = false;
        (OkCall, CancelCall, pendingAnswer) = (null, null, null);
        uiMgr.InsertUIBasePanel(this, isFront: false);
        action?.Invoke();
    }

    /// <returns>Whether the answers must wait.</returns>
    private bool ShowLock()
    {
        var isLocked = IsLocked;
        Answers.Node.Opacity = isLocked ? WaitingOpacity : 1;
        return isLocked;
    }
}
