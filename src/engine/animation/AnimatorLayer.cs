namespace OrchardKeep.Engine;

/// <summary>One state machine of an animator.</summary>
sealed class AnimatorLayer(Animator animator)
{
    float time;
    int nextEvent;

    /// <summary>Goes up at every change of state, by which a step notices that an event has changed it.</summary>
    int entries;

    public List<AnimatorState> States { get; } = [];
    public List<AnimatorTransition> Transitions { get; } = [];
    public AnimatorState? Current { get; private set; }
    public bool IsPlaying { get; private set; }

    public void Enter(string name)
    {
        foreach (var state in States)
        {
            if (state.Name != name)
                continue;
            Enter(state);
            return;
        }
        throw new KeyNotFoundException($"{animator} has no state {name}.");
    }

    public void Enter(AnimatorState? state)
    {
        (Current, time, nextEvent) = (state, 0, 0);
        entries++;
        IsPlaying = state?.Clip is not null;
        state?.Clip?.Pose(0);
    }

    /// <summary>Takes the first transition that is open.</summary>
    public void Follow()
    {
        foreach (var transition in Transitions)
        {
            if (Current is null || (transition.From is not null && transition.From != Current.Name))
                continue;
            var isOpen = transition.Value is { } value
                ? transition.To != Current.Name && animator.GetBool(transition.Parameter) == value
                : animator.IsTriggered(transition.Parameter);
            if (!isOpen)
                continue;
            Enter(transition.To);
            return;
        }
    }

    public void Advance(float seconds)
    {
        if (!IsPlaying || Current is not { Clip: { } clip } state)
            return;
        var entry = entries;
        time += state.SpeedParameter is null ? seconds : seconds * animator.GetFloat(state.SpeedParameter);
        while (PlayOn(clip, entry))
        {
            if (!clip.IsLooped || clip.Duration <= 0)
            {
                IsPlaying = false;
                if (state.Next is not null)
                {
                    Enter(state.Next);
                    Follow();
                }
                return;
            }
            (time, nextEvent) = (time - clip.Duration, 0);
        }
    }

    /// <summary>Poses and raises the events that are due. True at the clip's end, unless an event has left the state.</summary>
    bool PlayOn(Clip clip, int entry)
    {
        const float Slack = 1e-5f;
        var isAtEnd = time + Slack >= clip.Duration;
        clip.Pose(isAtEnd ? clip.Duration : time);
        while (entry == entries && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time + Slack)
            Guard.Run(clip.Events[nextEvent++].Action);
        if (isAtEnd && entry == entries)
            Guard.Run(clip.EndEvent);
        return isAtEnd && entry == entries;
    }
}

sealed record AnimatorState(string Name, Clip? Clip, string? Next, string? SpeedParameter);

/// <param name="Value">What a bool parameter must be; none for a trigger.</param>
sealed record AnimatorTransition(string Parameter, bool? Value, string To, string? From);
