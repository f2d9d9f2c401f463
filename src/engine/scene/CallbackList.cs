/*
 * Offer lists a component and sets its bit in ListedIn; Run calls the listed ones and clears the
 * bit of any that stopped.
 */
using System.Reflection;

namespace FiveBanners.Engine;

/// <summary>The running components that override one recurring callback, in the order they were enabled.</summary>
internal sealed class CallbackList(Callback callback)
{
    private readonly List<Component> components = [];
    private readonly Dictionary<Type, bool> overriders = [];
    private readonly int bit = 1 << (int)callback;

    public void Offer(Component component)
    {
        // The bit stays set until Run drops the component, so one switched off and on in between
        // is not listed twice.
        if ((component.ListedIn & bit) != 0 || !Overrides(component.GetType())) return;
        component.ListedIn |= bit;
        components.Add(component);
    }

    /// <summary>Calls each component once and drops those that stopped; newcomers wait their turn.</summary>
    public void Run()
    {
        var count = components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~bit;
                continue;
            }

            if (kept != i) components[kept] = component;
            kept++;
            if (component.IsStarted) component.Run(callback);
        }

        // With A, B and C listed and B stopped, C now fills slot 1 and RemoveRange(2, 1) cuts its
        // old slot; newcomers lie beyond and stay.
        components.RemoveRange(kept, count - kept);
    }

    private bool Overrides(Type type)
    {
        if (overriders.TryGetValue(type, out var overrides)) return overrides;
        // Finds parameterless methods only, so OnPaused(bool) would give null here.
        var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return overriders[type] = method!.DeclaringType != typeof(Component);
    }
}
