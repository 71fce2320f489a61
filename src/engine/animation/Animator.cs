namespace OrchardKeep.Engine;

/// <summary>
/// Plays clips as its parameters direct. Each layer starts in its first state whenever the animator begins to run. A transition
/// is taken inside the call that opens it and shows the clip's first pose at once; events come in later steps.
/// </summary>
public sealed partial class Animator : Component, IBusy
{
    readonly List<AnimatorLayer> layers = [];
    readonly Dictionary<string, float> parameters = [];
    readonly List<string> triggers = [];

    public bool IsRealTime { get; set; }
    public float Speed { get; set; } = 1;

    /// <summary>False for an animator that was given nothing to play.</summary>
    public bool HasStates => layers.Count > 0;

    bool IBusy.IsListed { get; set; }

    public bool IsIn(string state) => layers.Exists(layer => layer.Current?.Name == state);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetBool(string name, bool value)
    {
        SetFloat(name, value ? 1 : 0);
        FollowTransitions();
    }

    /// <summary>An animator that does not run keeps the trigger until it does.</summary>
    public void SetTrigger(string name)
    {
        if (!IsTriggered(name))
            triggers.Add(name);
        FollowTransitions();
    }

    bool IBusy.Step()
    {
        var seconds = (IsRealTime ? Time.RealDelta : Time.Delta) * Speed;
        foreach (var layer in layers)
            layer.Advance(seconds);
        return layers.Exists(static layer => layer.IsPlaying);
    }

    internal bool IsTriggered(string name) => triggers.Contains(name);

    internal override void OnRunningChange()
    {
        foreach (var layer in layers)
            layer.Enter(IsRunning ? layer.States[0] : null);
        FollowTransitions();
    }

    void FollowTransitions()
    {
        if (!IsRunning)
            return;
        foreach (var layer in layers)
        {
            layer.Follow();
            if (layer.IsPlaying)
                BusyList.Animators.Add(this);
        }
        triggers.Clear();
    }
}
