namespace OrchardKeep.Engine;

/// <summary>Calls one hook in the order of enabling. Components may come and go during a pass: leaving makes a gap.</summary>
sealed class HookList(Hook hook)
{
    readonly List<Component?> components = [];
    int gaps;
    int passes;

    public Hook Hook => hook;

    public string MethodName { get; } = "On" + hook;

    public void Add(Component component)
    {
        if (gaps > components.Count / 2)
            CloseGaps();
        component.Slots[(int)hook] = components.Count;
        components.Add(component);
    }

    public void Remove(Component component)
    {
        components[component.Slots[(int)hook]] = null;
        gaps++;
    }

    public void Run()
    {
        CloseGaps();
        passes++;
        // Whatever a first-frame hook creates starts in the same pass; for other hooks a newcomer waits for the next.
        var count = hook == Hook.Start ? int.MaxValue : components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            try
            {
                components[i]?.Invoke(hook);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }

        passes--;
    }

    void CloseGaps()
    {
        if (gaps == 0 || passes > 0)
            return;
        components.RemoveAll(static component => component is null);
        for (var i = 0; i < components.Count; i++)
            components[i]!.Slots[(int)hook] = i;
        gaps = 0;
    }
}
