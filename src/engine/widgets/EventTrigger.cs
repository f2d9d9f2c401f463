namespace FiveBanners.Engine;

/// <summary>Runs one action when its node's <see cref="TouchArea"/> is clicked.</summary>
public class EventTrigger : Component, IClickHandler
{
    public Action? Clicked { get; set; }

    /// <summary>Does what a click does.</summary>
    public virtual void Click() => Clicked?.Invoke();

    void IClickHandler.OnClick() => Click();
}
