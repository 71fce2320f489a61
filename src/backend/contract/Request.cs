namespace OrchardKeep.Backend;

/// <summary>One operation of the back-end. The name of its type is its route.</summary>
public abstract record Request
{
    /// <summary>Requests carry passwords and tokens, so they print as their name alone.</summary>
    public sealed override string ToString() => GetType().Name;
}

public abstract record Request<TReply> : Request;

/// <summary>Marks the requests that need no session.</summary>
public interface IAnonymous;

/// <summary>The reply of a request that has nothing to tell.</summary>
public sealed record Done(bool Ok)
{
    public static Done Reply { get; } = new(true);
}
