/*
 * Walks a thief along a path of nodes and pays out for taps. InitBonus starts each life and must
 * run first, since it binds the path, table and model that the rest reads. OnFrame then walks him,
 * sends automatic taps while the auto-hunt buff lasts or, once IsDead is set, counts down to the
 * fade that switches the node off. Both kinds of tap go through OnTouch, and the flinch it starts
 * holds him still until EndPressAni.
 */
namespace FiveBanners.Game;

/// <summary>
/// The thief who runs across the field. Nothing fights him: each tap shakes gold out of him, and the last one leaves
/// gems and an ad offer.
/// </summary>
public sealed class BonusUnit : Component
{
    private const byte Walking = 1, Pressed = 2, Dying = 3;
    private const float ArrivalDistance = 0.1f;
    private const float AutoHuntInterval = 1;
    private const float SecondsBeforeFade = 1;
    /// <summary>
    /// At 400/255, about 1.57 a second, the fade from opaque to clear takes some 0.64 seconds.
    /// </summary>
    private const float FadePerSecond = 400 / 255f;
    private const string Gems = "eff_etc/eff_gem";

    private DataADTable _DataADTable = null!;
    private ADBuffData? AutoHunt;
    private float AutoHuntTime;
    private float DeadTimer;

    public List<Node> MoveRoot { get; private set; } = [];

    public Figure Render { get; private set; } = null!;

    public Animator Anim { get; private set; } = null!;

    /// <summary>Caught or escaped.</summary>
    public bool IsDead { get; set; }

    /// <summary>True while he stands and flinches from a tap.</summary>
    public bool IsPress { get; private set; }

    public int CurMovePoint { get; private set; }

    /// <summary>The taps that are still needed.</summary>
    public int CurHp { get; private set; }

    public void InitBonus(List<Node> path, DataADTable table)
    {
        // A fade left running from the last life would go on thinning the figure and switch the
        // node off in the middle of this one.
        StopAllRoutines();
        (MoveRoot, _DataADTable) = (path, table);
        Node.Position = path[0].Position + new Vector3(0, 0.1f, 0);
        BindModel();

        (CurHp, DeadTimer, IsDead, CurMovePoint) = (table.GetHp(), SecondsBeforeFade, false, 0);
        AutoHunt = GameManager.Instance.GetADBuffDataForPackType(ADBuffTypePack.AUTO_HUNTER, true);
        AutoHuntTime = 0;

        Node.Active = true;
        PlayAni(Walking);
        SceneManager.PlaySfx(SFXType.SFX_THIEF_INCOMING);
    }

    /// <param name="state">1 walks, 2 flinches, 3 falls.</param>
    public void PlayAni(byte state)
    {
        switch (state)
        {
            case Walking: Anim.Restart("Move", "move"); break;
            case Pressed: Anim.Restart("Press", "press"); break;
            case Dying: Anim.Restart("Death", "death"); break;
            default: return;
        }

        IsPress = state == Pressed;
    }

    public void EndPressAni() => PlayAni(Walking);

    public void OnTouch()
    {
        if (IsDead) return;
        SceneManager.PlaySfx(SFXType.SFX_THIEF_HIT);
        // A flinch does not block further taps. With 3 hit points, the first two taps make him
        // flinch and the third kills him.
        if (--CurHp > 0) PlayAni(Pressed);
        else Die();

        // This runs after Die as well, so the last tap pays its gold on top of any gems.
        if (_DataADTable.GetTouchGold() > 0)
            Drop(CostType.C_GOLD, Helper.GetBonusUnitTouchGold(_DataADTable.GetTouchGold()), EffectManager.GoldCoins);
    }

    protected override void OnFrame()
    {
        if (IsDead)
        {
            AwaitFade();
            return;
        }

        // The clock runs on during a flinch, so when one outlasts the interval, the next automatic
        // tap falls on the first frame after it.
        AutoHuntTime += Time.Delta;
        // Once Walk has passed the last point he has escaped, without Die and so without gems,
        // quest progress or ad offer. Returning below also keeps Walk from indexing past the end
        // of the path.
        IsDead = CurMovePoint >= MoveRoot.Count;
        if (IsDead || IsPress) return;

        if (AutoHunt is { Duration: > 0 } && AutoHuntTime >= AutoHuntInterval)
        {
            AutoHuntTime = 0;
            OnTouch();
        }
        else Walk();
    }

    private void BindModel()
    {
        var model = Node.Children[0];
        Render = model.Require<Figure>();
        Anim = model.Require<Animator>();
        model.GetOrAdd<AniEvent>()._BonusUnit = this;
        Render.FlipX = true;
        Render.Color = Color.White;

        // The middle of his lower half takes taps, not the whole figure.
        var scale = UnitManager.Instance.OffsetScale;
        var (width, depth) = (Render.Size.X * scale.X, Render.Size.Y * scale.Z);
        var body = Node.GetOrAdd<BoxCollider>();
        // For a figure 2 wide and 4 deep, the box is 1 by 2 with its centre at depth 1, so it
        // covers depths 0 to 2.
        body.Size = new Vector3(width * 0.5f, 1, depth * 0.5f);
        body.Center = new Vector3(0, 0, depth * 0.25f);
    }

    private void Walk()
    {
        var point = MoveRoot[CurMovePoint].Position;
        var stride = _DataADTable.GetMoveSpeed() * Time.Delta;
        if (Ground.Distance(Node.Position, point) <= ArrivalDistance) CurMovePoint++;
        else Node.Position = Ground.Standing(Ground.Step(Node.Position, point, stride));
    }

    private void Die()
    {
        IsDead = true;
        PlayAni(Dying);
        SceneManager.PlaySfx(SFXType.SFX_THIEF_DIE);
        InGameInfo.Instance.ADBuffPop(Node.Position);
        InGameInfo.Instance.AddQuestData(QuestGroupType.QG_QUEST_BONUS_UNIT_KILL, 1);
        GameManager.Instance._ADTable = _DataADTable;
        GameManager.Instance.IsADBuff = true;
        if (_DataADTable.GetTouchCash() > 0) Drop(CostType.C_CASH, _DataADTable.GetTouchCash(), Gems);
    }

    private void Drop(CostType type, StdBigNumber amount, string effect)
    {
        InGameInfo.Pay(type, amount);
        EffectManager.PlayWorldEffect(Node.Position, effect);
    }

    private void AwaitFade()
    {
        // The timer crosses zero in a single frame and this check stops the later ones, so the
        // fade starts once per life.
        if (DeadTimer <= 0) return;
        DeadTimer -= Time.Delta;
        if (DeadTimer <= 0) StartRoutine(AlphaAction());
    }

    private IEnumerator<Wait> AlphaAction()
    {
        for (var alpha = 1 - FadePerSecond * Time.Delta; alpha > 0; alpha -= FadePerSecond * Time.Delta)
        {
            Render.Color = Color.White.Faded(alpha);
            yield return Wait.NextFrame;
        }

        Node.Active = false;
    }
}
