namespace FiveBanners.Game;

/// <summary>The base of every screen. <see cref="UIManager"/> creates, orders and removes them.</summary>
public class UIBasePanel : Component
{
    private const string QuitQuestion = "UI_070";
    private const string LeaveBattleQuestion = "UI_095";

    public ShoutType _ShoutType = ShoutType.Close;

    /// <summary>The screen stands on the common backdrop.</summary>
    public bool IsCreateBack;

    /// <summary>The top bar's flag is greyed while the screen shows.</summary>
    public bool IsHideFlag;

    /// <summary>The screen outlives scene changes.</summary>
    public bool IsNotClear;

    /// <summary>What the screen was last opened with.</summary>
    public object?[] ShowParams = [];

    public bool IsActive => Node.Active;

    protected static UIManager uiMgr => UIManager.Instance;

    protected static GameManager _GM => GameManager.Instance;

    /// <summary>Once, when the screen has been created; a new screen gets no <see cref="ShowFuc"/>.</summary>
    public virtual void UIInit()
    {
        if (IsCreateBack)
        {
            uiMgr.CreateBackground(Node, isTop: true);
            uiMgr.CreateBackground(Node, isTop: false);
        }

        GreyFlag(true);
    }

    /// <summary>The back key, or the close button.</summary>
    public virtual void Shout() => Dismiss();

    public virtual void Hide() => uiMgr.UIHide(this);

    /// <summary>Just before the screen is removed.</summary>
    public virtual void DestroyFuc() { }

    public virtual void HideFuc() => Node.Active = false;

    /// <summary>The screen is opened again while it is still listed.</summary>
    public virtual void ShowFuc(object?[] showParams)
    {
        ShowParams = showParams;
        Node.Active = true;
        GreyFlag(true);
    }

    /// <summary>The screen over this one has been closed, and may have changed what this one shows.</summary>
    public virtual void OnUncovered() { }

    public virtual Node CreateSlot(Node target, Node parent) => Helper.CreateTransform(target, parent);

    /// <summary>Tells the player that a currency falls short.</summary>
    public virtual void WealthErrorLblPop(CostType type) => uiMgr.ShowShortage(type);

    /// <summary>Shows the UI text of a key as a toast.</summary>
    protected static void Toast(string key, params ReadOnlySpan<object?> values) =>
        uiMgr.AddLabelPop(LocManager.FormatUI(key, values));

    /// <summary>Hides the first of the screen's inner layers that is shown; false when none is.</summary>
    protected static bool TryHide(params ReadOnlySpan<Node> layers)
    {
        foreach (var layer in layers)
        {
            if (!layer.Active) continue;
            layer.Active = false;
            return true;
        }

        return false;
    }

    /// <summary>Gives way to a screen that returns to this one as it closes.</summary>
    protected void JumpTo(Action openScreen)
    {
        openScreen();
        uiMgr.AddNextPanel(Node.Name);
        Dismiss();
    }

    internal void GreyFlag(bool isGrey)
    {
        if (IsHideFlag) uiMgr.ActiveFlag(isGrey, Node.Name);
    }

    private void Dismiss()
    {
        switch (_ShoutType)
        {
            case ShoutType.OutGame when SceneManager.CurGameType == GameType.SkillView:
                SceneManager.Instance.EndSkillPreView();
                break;
            case ShoutType.OutGame:
                uiMgr.SetPopup(LocManager.GetUIGroup(LeaveBattleQuestion), SceneManager.Instance.EndInGame, null);
                break;
            case ShoutType.Quit:
                uiMgr.SetPopup(LocManager.GetUIGroup(QuitQuestion), SceneManager.Instance.ApplycationQuit, null);
                break;
            case ShoutType.Close:
                uiMgr.Close(this);
                break;
            default:
                Hide();
                break;
        }

        GreyFlag(false);
    }
}
