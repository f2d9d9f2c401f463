namespace FiveBanners.Game;

/// <summary>Opens and removes the screens, keeps them in order, and hands the back key to the one in front.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    private readonly List<UIBasePanel> panels = [];
    private readonly List<string> openStack = [];

    /// <summary>What the lobby opens on its next show; 0 for nothing.</summary>
    public byte OpenUIId { get; set; }

    /// <summary>The lobby has to rebuild its mercenaries.</summary>
    public bool IsChangeMer { get; set; }

    /// <summary>The lobby has to rebuild its hero.</summary>
    public bool IsChangeHero { get; set; }

    /// <summary>Front first. A hidden screen stays listed, at the back.</summary>
    public IReadOnlyList<UIBasePanel> PanelList => panels;

    /// <summary>The paths of the screens that jumped to another and want to be returned to.</summary>
    public IReadOnlyList<string> OpenStack => openStack;

    /// <summary>The parent of all screens; null before the first is opened.</summary>
    public Node? Root => RootTf;

    private Node? RootTf { get; set; }

    // What is drawn on top, which a screen opened later at a lower depth is not.
    private UIBasePanel? ShownOnTop => panels
        .Where(panel => panel is { IsActive: true } and not PopupPanel { IsShowPopup: false })
        .MaxBy(panel => panel.Node.Depth);

    public override void Init()
    {
        base.Init();
        Node.KeepAcrossScenes();
    }

    /// <summary>Brings the screen of that path to the front, creating it unless it is listed.</summary>
    public UIBasePanel OpenPanel(string path, params object?[] showParams)
    {
        if (path.Contains("Lobby")) openStack.Clear();
        else openStack.Remove(path);

        if (GetUiPanel(path) is { } listed)
        {
            // Moved first: a screen that this one opens as it shows belongs in front of it.
            InsertUIBasePanel(listed, isFront: true);
            listed.ShowFuc(showParams);
            return listed;
        }

        var panel = Spawn(path, EnsureRoot()).Require<UIBasePanel>();
        panel.ShowParams = showParams;
        InsertUIBasePanel(panel, isFront: true);
        panel.UIInit();
        return panel;
    }

    public void InsertUIBasePanel(UIBasePanel basePanel, bool isFront)
    {
        panels.Remove(basePanel);
        if (!basePanel.Exists()) return;
        panels.Insert(isFront ? 0 : panels.Count, basePanel);
        if (isFront) basePanel.Node.MoveToFront();
    }

    public void UIHide(UIBasePanel basePanel)
    {
        basePanel.HideFuc();

        // Cancelling one confirmation may have opened the next.
        if (basePanel is not PopupPanel { IsShowPopup: true }) InsertUIBasePanel(basePanel, isFront: false);
    }

    public void UIRemove(UIBasePanel basePanel)
    {
        basePanel.DestroyFuc();
        panels.Remove(basePanel);
        basePanel.GreyFlag(false);

        // A screen that was jumped to could not take the flag while the one that jumped still held it.
        panels.Find(panel => panel.IsHideFlag && panel.IsActive)?.GreyFlag(true);
        if (basePanel == _PopupPanel) _PopupPanel = null;
        basePanel.Node.Active = false;
        basePanel.Node.Destroy();
    }

    /// <summary>Removes a screen that the player has closed, and tells the one that this brings to light.</summary>
    public void Close(UIBasePanel basePanel)
    {
        var wasOnTop = basePanel == ShownOnTop;
        UIRemove(basePanel);
        if (wasOnTop) ShownOnTop?.OnUncovered();
    }

    /// <param name="all">False spares the screens that outlive scene changes.</param>
    public void UiAllRemove(bool all)
    {
        foreach (var panel in panels.FindAll(panel => all || !panel.IsNotClear)) UIRemove(panel);
    }

    public T? GetUiPanel<T>() where T : UIBasePanel
    {
        foreach (var panel in panels)
            if (panel is T match) return match;
        return null;
    }

    public UIBasePanel? GetUiPanel(string name) => panels.Find(panel => panel.Node.Name == name);

    /// <summary>The screens that are open will close to the lobby.</summary>
    public void ClearNextPanels() => openStack.Clear();

    public void AddNextPanel(string path)
    {
        if (!openStack.Contains(path)) openStack.Add(path);
    }

    /// <summary>
    /// Returns to the named screen if it is the one that jumped away; otherwise to the lobby, if asked to.
    /// </summary>
    public bool CheckNextPanel(string panelName, bool isDefaultOpen)
    {
        if (openStack is not [var first, ..] || !first.Contains(panelName))
        {
            if (isDefaultOpen) OpenLobbyPanel();
            return false;
        }

        switch (panelName)
        {
            case "MercenaryPanel": OpenMerPanel(false); break;
            case "HeroPanel": OpenHeroPanel(""); break;
            case "StorePanel":
                var isFromMercenaries = panels is [var front, ..] && front.Node.Name.Contains("MercenaryPanel");
                OpenStorePanel(isFromMercenaries ? "mer" : "hero", "");
                break;
        }

        return true;
    }

    public void CreateBackground(Node parentTf, bool isTop) =>
        Spawn(isTop ? ScreenPaths.TopBack : ScreenPaths.BottomBack, parentTf).Require<Anchor>().Target = parentTf;

    protected override void OnFrame()
    {
        if (!Node.World!.Input.WasPressed(Key.Back) || SceneManager.Existing is { IsChangingScene: true }) return;
        ShownOnTop?.Shout();
    }

    private static Node Spawn(string path, Node parent)
    {
        var node = World.Current.Templates.Spawn(ScreenPaths.TemplateOf(path), parent);
        node.Name = path;
        node.Active = true;
        return node;
    }

    private Node EnsureRoot() => RootTf ??= Spawn(ScreenPaths.Root, Node);
}
