namespace FiveBanners.Game;

public sealed class UIBoardPanel : Component
{
    public void SetDamageText(Unit unit, byte textType) { }

    public void SetSkillName(int skillId, Unit unit) { }
}
