namespace Quadrivon.Engine.Scene;

/// <summary>The enabled components in the order they were enabled. Any hook may add to it or take from it.</summary>
internal sealed class RunningComponents
{
    private readonly List<Component?> _slots = [];

    public void SetRunning(Component component, bool running)
    {
        if (running)
        {
            component.Slot = _slots.Count;
            _slots.Add(component);
        }
        else
        {
            _slots[component.Slot] = null;
        }
    }

    /// <summary>A component that is enabled during the pass waits for the next, so none is run twice.</summary>
    public void Run(Hook hook)
    {
        for (int i = 0, count = _slots.Count; i < count; i++)
        {
            _slots[i]?.Run(hook);
        }
    }

    /// <summary>Closes the gaps left by disabled components. Only between passes.</summary>
    public void Compact()
    {
        var kept = 0;
        for (var i = 0; i < _slots.Count; i++)
        {
            if (_slots[i] is { } component)
            {
                component.Slot = kept;
                _slots[kept++] = component;
            }
        }

        _slots.RemoveRange(kept, _slots.Count - kept);
    }
}
