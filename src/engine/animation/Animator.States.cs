namespace OrchardKeep.Engine;

// The words with which a template describes an animator. They apply to the newest layer.
public sealed partial class Animator
{
    AnimatorLayer Newest => (HasStates ? this : Layer()).layers[^1];

    /// <summary>Begins a further state machine, which runs beside the others on the same parameters.</summary>
    public Animator Layer()
    {
        layers.Add(new AnimatorLayer(this));
        return this;
    }

    /// <param name="then">The state that follows when the clip ends; without one the last pose stays.</param>
    /// <param name="speed">A float parameter that scales the clip's speed.</param>
    public Animator State(string name, Clip? clip = null, string? then = null, string? speed = null)
    {
        Newest.States.Add(new AnimatorState(name, clip, then, speed));
        return this;
    }

    /// <summary>Changes state while a bool has that value: from the given state, or else from any other.</summary>
    public Animator When(string parameter, bool value, string to, string? from = null)
    {
        Newest.Transitions.Add(new AnimatorTransition(parameter, value, to, from));
        return this;
    }

    /// <summary>Changes state on a trigger; a state may be entered afresh from itself.</summary>
    public Animator On(string trigger, string to, string? from = null)
    {
        Newest.Transitions.Add(new AnimatorTransition(trigger, null, to, from));
        return this;
    }

    /// <summary>A layer that plays one clip from the start.</summary>
    public Animator Playing(Clip clip, string? speed = null) => Layer().State("Playing", clip, speed: speed);

    /// <summary>A layer that rests until the trigger, and starts the clip over at each.</summary>
    public Animator Triggered(string trigger, Clip clip) => Layer().State("Rest").State(trigger, clip).On(trigger, to: trigger);

    /// <summary>A layer that rests until the bool is first set, and then plays "On" or "Off" at each change of it.</summary>
    public Animator Switched(string parameter, Clip on, Clip off) =>
        Layer().State("Rest").State("On", on).State("Off", off)
            .When(parameter, true, to: "On")
            .When(parameter, false, to: "Off", from: "On");
}
