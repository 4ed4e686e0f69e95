using System.Collections.Concurrent;
using System.Reflection;

namespace Coverline.Engine;

/// <summary>The moments at which a component is called.</summary>
[Flags]
enum Phase
{
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Update = 1 << 4,
    Animate = 1 << 5,
    AfterAnimation = 1 << 6,
    FocusGained = 1 << 7,
    FocusLost = 1 << 8,
    Disable = 1 << 9,
    Destroy = 1 << 10,
}

/// <summary>Keeps one list of running components for each repeating phase, holding only those that act in it.</summary>
sealed class Lifecycle
{
    static readonly ConcurrentDictionary<Type, Phase[]> PhasesByType = new();

    readonly Dictionary<Phase, List<Component>> lists = Component.Repeating.ToDictionary(
        repeating => repeating.Phase,
        _ => new List<Component>()
    );
    readonly Queue<Component> newcomers = [];

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            newcomers.Enqueue(component);

        foreach (var phase in PhasesByType.GetOrAdd(component.GetType(), OverriddenPhases))
        {
            if ((component.Listed & phase) == 0)
                lists[phase].Add(component);
            component.Listed |= phase;
        }
    }

    /// <summary>Gives new components their first frame, those that they create in turn included.</summary>
    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsRunning)
                continue;
            component.HasStarted = true;
            component.Call(Phase.Start);
        }
    }

    public void Run(Phase phase)
    {
        // The list may grow under our feet, and those that stopped running are dropped on the way.
        var list = lists[phase];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~phase;
                continue;
            }
            list[kept++] = component;
            if (component.HasStarted)
                component.Call(phase);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    static Phase[] OverriddenPhases(Type type) =>
        [
            .. Component
                .Repeating.Where(repeating => Overrides(type, repeating.Method))
                .Select(repeating => repeating.Phase),
        ];

    static bool Overrides(Type type, string name) =>
        type.GetMember(name, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.DeclaringType != typeof(Component));
}
