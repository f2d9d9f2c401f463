namespace FiveBanners.Game;

/// <summary>The base of the managers: one instance of each, found in the scene or created on first use.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    /// <summary>Where a manager created on first use is placed: well out of view.</summary>
    public Vector3 MgrPos = new(30, 500, 0);

    private static T? m_Instance;
    private bool IsInit;

    public static T Instance => Existing ?? Create();

    /// <summary>The instance when there is one; unlike <see cref="Instance"/>, it never creates it.</summary>
    public static T? Existing => m_Instance.Exists() ? m_Instance : m_Instance = World.Current.Find<T>();

    protected virtual string ImmortalHierarchyPath => "";

    public virtual void Init() => IsInit = true;

    protected override void OnCreated()
    {
        // A manager can be registered by a search before this callback; it is then no duplicate.
        if (m_Instance.Exists() && m_Instance != this) Node.DestroyNow();
        else if (!IsInit) Init();
    }

    private static T Create()
    {
        var manager = World.Current.CreateNode(typeof(T).Name).Add<T>();
        m_Instance = manager;
        manager.Node.Position = manager.MgrPos;
        if (!manager.IsInit) manager.Init();
        return manager;
    }
}
