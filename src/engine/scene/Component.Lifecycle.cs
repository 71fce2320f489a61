/*
 * Takes a component from creation through running to destruction. RefreshRunning compares
 * ShouldRun with IsRunning and, when they differ, joins or leaves the hook lists before it calls
 * OnEnable or OnDisable; the lists then call back through Invoke. A component that overrides
 * OnStart gets no frame or physics hooks until Start has cleared AwaitsStart.
 */
using System.Runtime.CompilerServices;

namespace OrchardKeep.Engine;

public abstract partial class Component
{
    HookSet hooks;
    bool isCreated;

    /// <summary>Where this component stands in each hook's list.</summary>
    internal HookSlots Slots;

    internal bool AwaitsStart { get; private set; }

    internal bool HasObject => owner is not null;

    internal void JoinObject(SceneObject target)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} already belongs to an object.");
        owner = target;
    }

    internal void Create()
    {
        if (isCreated || !IsAlive)
            return;
        // Set before OnCreate runs, so a call that leads back here from that hook does nothing.
        isCreated = true;
        hooks = Hooks.OverriddenBy(GetType());
        AwaitsStart = hooks.Has(Hook.Start);
        Guard.Run(static component => component.OnCreate(), this);
    }

    internal void RefreshRunning()
    {
        if (ShouldRun)
            Create();
        // Worked out afresh, since OnCreate may have disabled the component.
        if (ShouldRun == IsRunning)
            return;

        // Flipped before the callbacks: if OnEnable disables the component, the nested call sees
        // it running and takes it off the lists again.
        IsRunning = !IsRunning;
        if (IsRunning)
            Hooks.Add(this, hooks);
        else
            Hooks.Remove(this, hooks);
        OnRunningChange();
        Guard.Run(IsRunning ? static component => component.OnEnable() : static component => component.OnDisable(), this);
    }

    /// <summary>The engine's own book-keeping, apart from the hooks so that a subclass need not call its base.</summary>
    internal virtual void OnRunningChange() { }

    /// <summary>The object has a new parent.</summary>
    internal virtual void OnPlaceChange() { }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        // If the component was running, the setter brings OnDisable while it is still alive.
        // StopAllRoutines comes last, so it also ends a routine started in OnDestroy.
        Enabled = false;
        if (isCreated)
            Guard.Run(static component => component.OnDestroy(), this);
        IsAlive = false;
        StopAllRoutines();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void Invoke(Hook hook)
    {
        switch (hook)
        {
            case Hook.Frame when !AwaitsStart: OnFrame(); break;
            case Hook.LateFrame when !AwaitsStart: OnLateFrame(); break;
            case Hook.PhysicsStep when !AwaitsStart: OnPhysicsStep(); break;
            case Hook.SuspendedFrame: OnSuspendedFrame(); break;
            case Hook.FocusChange: OnFocusChange(App.HasFocus); break;
            case Hook.SuspendChange: OnSuspendChange(App.IsSuspended); break;
            case Hook.Start: Start(); break;
        }
    }

    bool ShouldRun => IsAlive && Enabled && owner!.IsActiveInScene;

    void Start()
    {
        // Leaves both the list and the set before OnStart, which is then not called again if it
        // throws, and whose slot is not given up twice if it disables the component.
        Hooks.Remove(this, HookSet.Of(Hook.Start));
        hooks = hooks.Without(Hook.Start);
        AwaitsStart = false;
        OnStart();
    }
}
