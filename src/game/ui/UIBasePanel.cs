/*
 * Gives screens empty hooks to override and reads their visibility from the node.
 */
namespace FiveBanners.Game;

public class UIBasePanel : Component
{
    public bool IsActive => Node.Active;

    public virtual void UIInit() { }

    public virtual void ShowFuc(object?[] showParams) { }
}
