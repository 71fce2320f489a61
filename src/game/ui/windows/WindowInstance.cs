namespace OrchardKeep.UI;

/// <summary>The one live window of a class, kept for the three singleton bases.</summary>
static class WindowInstance<T> where T : BaseWindow
{
    static T? _instance;

    public static T? Live => _instance is { IsAlive: true } ? _instance : null;

    /// <param name="detail">Ends the error that a second instance raises.</param>
    public static void Register(T window, string detail)
    {
        if (Live is { } first && first != window)
        {
            window.Destroy();
            throw new InvalidOperationException("An instance of this singleton already exists" + detail);
        }

        _instance = window;
    }
}
