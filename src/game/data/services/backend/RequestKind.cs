namespace OrchardKeep.Data;

/// <summary>
/// One kind of back-end request. Each request carries its own caller's callbacks, so that an answer reaches only the caller
/// of the request that it answers. A newer request of the kind silences an older one: the older answer is dropped.
/// </summary>
sealed class RequestKind
{
    int newest;

    /// <summary>Starts a request; its answers pass while no newer request of the kind has started.</summary>
    public Turn Start() => new(this, ++newest);

    public readonly struct Turn(RequestKind kind, int number)
    {
        public bool IsCurrent => kind.newest == number;

        /// <param name="what">Names the request in the log when its answer is dropped.</param>
        public Action<T> Pass<T>(Action<T> answer, object what)
        {
            var turn = this;
            return value =>
            {
                if (turn.IsCurrent)
                    answer(value);
                else
                    Log.Info($"The answer to {what} was dropped: a newer request of its kind had started.");
            };
        }
    }
}
