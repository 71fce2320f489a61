namespace OrchardKeep.Engine;

/// <summary>
/// A behaviour of a scene object. No hook runs before the object joins a scene, and one that is not overridden costs nothing.
/// </summary>
public abstract partial class Component : ISceneNode
{
    SceneObject? owner;

    /// <summary>A component that was never added to an object gets one of its own, named after its class.</summary>
    public SceneObject Object => owner ?? new SceneObject(GetType().Name, this);

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>A disabled component gets no frame hooks; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (owner is not null)
                RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Runs the first step inside the call. The routine ends when the object is deactivated or the component destroyed;
    /// on an inactive object it never starts.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) =>
        IsAlive && Object.IsActiveInScene ? Routines.Start(this, steps) : new Routine(this, null);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Destroy() => Destruction.Schedule(this);

    public override string ToString() => $"{GetType().Name} at {owner?.Path}";

    /// <summary>Once, when the object joins a scene (active or not), parents before children.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever <see cref="IsRunning"/> turns true.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame in which the component runs.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame's routines, tweens and animators.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>The only frame hook while the application is suspended: for what the device lays over the game.</summary>
    protected virtual void OnSuspendedFrame() { }

    protected virtual void OnFocusChange(bool hasFocus) { }

    /// <summary>The application was suspended or resumed. Resume is also raised once at start.</summary>
    protected virtual void OnSuspendChange(bool isSuspended) { }

    /// <summary>Whenever <see cref="IsRunning"/> turns false, also just before destruction.</summary>
    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
