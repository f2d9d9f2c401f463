namespace FiveBanners.Game;

/// <summary>Shows combat texts and the names of skills over the units. Both are pooled.</summary>
public sealed class UIBoardPanel : Component
{
    /// <summary>The children of a text, by <see cref="CombatText"/> kind from 1.</summary>
    public static readonly IReadOnlyList<string> TextNames =
        ["Cri", "Rfl", "Bleed", "Heal", "Slow", "Stun", "Weak", "LvUp", "Vampiric"];

    private const float BannerLinger = 0.3f;
    private const int MostBannerTilt = 14;

    public required Node TextTemplate;

    /// <summary>Has the label "lbl", and tweens of its own.</summary>
    public required Node SkillTemplate;

    public int TextPreCount = 10;

    /// <summary>Pixels a frame.</summary>
    public float TextSpeed = 0.02f, LvUpSpeed = 0.05f;

    /// <summary>The rise at which a text ends.</summary>
    public float TextMaxY = 20;

    private readonly List<TextData> TextList = [];
    private readonly List<SkillNameData> SkillList = [];

    // Its own draws: what is only seen must not shift those of the rules.
    private readonly Random scatter = new(0);

    public void InitBoard()
    {
        TextTemplate.Active = SkillTemplate.Active = false;
        for (var i = 0; i < TextPreCount; i++)
        {
            AddText();
            AddBanner();
        }
    }

    /// <param name="unit">Whom it rises over.</param>
    /// <param name="textType">One of <see cref="CombatText"/>.</param>
    public void SetDamageText(Unit? unit, byte textType)
    {
        if (unit.OrNull() is not { HeadTf: { } head } owner) return;

        var text = TextList.Find(static text => !text.IsStart) ?? AddText();
        text.Owner = owner;
        text.StartPos = Above(owner, head) + new Vector3(scatter.NextSingle() - 0.5f, 0, 0);
        (text.IsStart, text.ProcessY, text.Speed) = (true, 0, textType == CombatText.LevelUp ? LvUpSpeed : TextSpeed);
        for (var i = 0; i < TextNames.Count; i++)
        {
            var picture = text.Tf.Child(TextNames[i]);
            picture.Active = i + 1 == textType;
            if (picture.Active) RestartTweens(picture);
        }
    }

    public void SetSkillName(int nameKey, Unit? unit)
    {
        var banner = SkillList.Find(static banner => !banner.IsStart) ?? AddBanner();
        banner.Go.Active = banner.IsStart = true;
        banner.Go.LocalAngle = scatter.Next(MostBannerTilt + 1);
        banner.Go.LocalPosition =
            unit.OrNull() is { HeadTf: { } head } caster ? Helper.WorldToUiPos(Above(caster, head)) : Vector3.Zero;
        banner.Lbl.Text = LocManager.GetUseSkillName(nameKey);
        banner.Duration = RestartTweens(banner.Go) + BannerLinger;
    }

    public void UIClear() => TextList.Clear();

    // Late, so that a text keeps to its place on the field in the frame in which the camera moves.
    protected override void OnLateFrame()
    {
        foreach (var text in TextList)
        {
            if (!text.IsStart) continue;
            text.ProcessY += text.Speed;
            text.Tf.LocalPosition = Helper.WorldToUiPos(text.StartPos) + new Vector3(0, text.ProcessY, 0);
            text.Tf.Active = text.IsStart = text.ProcessY < TextMaxY;
        }

        foreach (var banner in SkillList)
        {
            if (!banner.IsStart) continue;
            banner.Duration -= Time.Delta;
            banner.Go.Active = banner.IsStart = banner.Duration > 0;
        }
    }

    private static Vector3 Above(Unit unit, Node head) => unit.UnitTf.Position with { Z = head.Position.Z };

    /// <summary>Gives the sum of their lengths.</summary>
    private static float RestartTweens(Node node)
    {
        var seconds = 0f;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Tween tween) continue;
            tween.Restart();
            seconds += tween.Delay + tween.Duration;
        }

        return seconds;
    }

    private TextData AddText()
    {
        TextList.Add(new TextData(Helper.CreateTransform(TextTemplate, Node)));
        return TextList[^1];
    }

    private SkillNameData AddBanner()
    {
        SkillList.Add(new SkillNameData(Helper.CreateTransform(SkillTemplate, Node)));
        return SkillList[^1];
    }

    /// <summary>One combat text of the pool.</summary>
    private sealed class TextData(Node tf)
    {
        public readonly Node Tf = tf;
        public Unit? Owner;
        public bool IsStart;

        /// <summary>The rise so far, in pixels.</summary>
        public float ProcessY;

        public float Speed;

        /// <summary>On the field.</summary>
        public Vector3 StartPos;
    }

    /// <summary>One banner of a skill's name.</summary>
    private sealed class SkillNameData(Node go)
    {
        public readonly Node Go = go;
        public readonly Label Lbl = go.Child<Label>("lbl");
        public bool IsStart;

        /// <summary>Game seconds left.</summary>
        public float Duration;
    }
}
