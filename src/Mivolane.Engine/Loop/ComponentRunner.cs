/*
 * Holds components that began to run in a queue until StartNewcomers starts them and enters them
 * in the list of each phase they ask for; Run then walks one such list. The Listed bits of a
 * component mirror its place in the lists, so the two must change together. A component that
 * stopped running is dropped by the next Run of that phase, and has to be added again to return.
 */
namespace Mivolane.Engine.Loop;

[Flags]
internal enum FramePhases
{
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
    All = FixedUpdate | Update | LateUpdate,
}

/// <summary>Makes the per-frame calls, in the order in which the components began to run.</summary>
internal sealed class ComponentRunner(Log log)
{
    private readonly Queue<Component> _newcomers = [];
    private readonly Dictionary<FramePhases, List<Component>> _lists = new()
    {
        [FramePhases.FixedUpdate] = [],
        [FramePhases.Update] = [],
        [FramePhases.LateUpdate] = [],
    };

    public void Add(Component component) => _newcomers.Enqueue(component);

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            if (!component.IsRunning)
                continue;
            if (!component.HasStarted)
            {
                // Set before the call, so that a Start that throws is not repeated when the
                // component is added again.
                component.HasStarted = true;
                log.Guard(component, static component => component.Start());
                log.Guard(component, static component => component.OnApplicationFocus(true));
            }

            foreach (var (phase, list) in _lists)
            {
                // Leaves only a phase that is wanted but not yet listed: with Phases at 6 (Update
                // and LateUpdate) and Listed at 2, 6 & ~2 is 4, LateUpdate alone.
                if ((component.Phases & ~component.Listed & phase) == 0)
                    continue;
                component.Listed |= phase;
                list.Add(component);
            }
        }
    }

    public void Run(FramePhases phase)
    {
        var list = _lists[phase];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning || (component.Phases & phase) == 0)
            {
                component.Listed &= ~phase;
                continue;
            }
            // Survivors move down in place and in order; kept never passes i, so no unvisited
            // entry is overwritten.
            list[kept++] = component;
            log.Guard((component, phase), static call => Call(call.component, call.phase));
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    private static void Call(Component component, FramePhases phase)
    {
        if (phase == FramePhases.FixedUpdate)
            component.FixedUpdate();
        else if (phase == FramePhases.Update)
            component.Update();
        else
            component.LateUpdate();
    }
}
