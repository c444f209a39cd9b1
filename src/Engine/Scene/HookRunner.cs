/*
 * Enlist queues a component that has not started for Start, and otherwise puts it on a list for
 * each hook its type overrides. Update, Animate and LateUpdate each hand their list to Run, which
 * calls the hook and drops components that no longer run. Component.Listed mirrors membership of
 * those three lists: Enlist sets its bits and Run clears them, so the two must change together.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Sugarsail.Engine;

/// <summary>Calls the start and per-frame hooks. A component is listed only for the hooks it overrides, so a frame never walks the tree.</summary>
internal sealed class HookRunner
{
    private static readonly ConcurrentDictionary<Type, FrameHooks> OverriddenHooks = new();

    private readonly List<Component> starting = [];
    private readonly List<Component> updating = [];
    private readonly List<Component> animating = [];
    private readonly List<Component> lateUpdating = [];

    public void Enlist(Component component, bool started)
    {
        if (!started)
        {
            starting.Add(component);
            return;
        }

        // Only hooks not yet listed are added, so enlisting twice can't double a call: overrides
        // of 5 (Update and LateUpdate) with 1 already listed leave 4.
        var missing = OverriddenHooks.GetOrAdd(component.GetType(), FindOverrides) & ~component.Listed;
        component.Listed |= missing;
        if (missing.HasFlag(FrameHooks.Update))
            updating.Add(component);
        if (missing.HasFlag(FrameHooks.Animate))
            animating.Add(component);
        if (missing.HasFlag(FrameHooks.LateUpdate))
            lateUpdating.Add(component);
    }

    public void Start()
    {
        // Count is read again on each turn, so a component queued by another's Start is started in
        // this same pass.
        for (int i = 0; i < starting.Count; i++)
            starting[i].Start();
        starting.Clear();
    }

    public void Update() => Run(updating, FrameHooks.Update, static component => component.OnUpdate());

    public void Animate() => Run(animating, FrameHooks.Animate, static component => component.OnAnimate());

    public void LateUpdate() => Run(lateUpdating, FrameHooks.LateUpdate, static component => component.OnLateUpdate());

    private static void Run(List<Component> list, FrameHooks hook, Action<Component> call)
    {
        // Entries added by a hook land past count and wait for the next pass. With count 5 and two
        // stopped, kept ends at 3 and RemoveRange(3, 2) moves a newcomer from index 5 to 3.
        int count = list.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = list[i];
            if (component.IsRunning)
            {
                list[kept++] = component;
                Stage.Guard(component, call);
            }
            else
            {
                component.Listed &= ~hook;
            }
        }
        list.RemoveRange(kept, count - kept);
    }

    private static FrameHooks FindOverrides(Type type)
    {
        return Overridden(nameof(Component.OnUpdate), FrameHooks.Update)
            | Overridden(nameof(Component.OnAnimate), FrameHooks.Animate)
            | Overridden(nameof(Component.OnLateUpdate), FrameHooks.LateUpdate);

        // GetMethod finds the most derived version, so Component as declaring type means that
        // nothing overrides the hook.
        FrameHooks Overridden(string method, FrameHooks hook) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component)
                ? FrameHooks.None
                : hook;
    }
}
