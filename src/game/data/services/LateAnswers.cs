namespace OrchardKeep.Data;

static class LateAnswers
{
    /// <summary>The device outlives a reload of the game; what it then answers to a destroyed manager is dropped.</summary>
    public static Action<T> IfAlive<T>(this Component asker, Action<T> callback) => answer =>
    {
        if (asker.IsAlive)
            callback(answer);
    };
}
