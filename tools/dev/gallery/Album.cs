namespace OrchardKeep.Dev;

/// <summary>
/// A series of views of the game, staged in a session of their own. Every subclass is found: the gallery takes a picture of
/// each view, and the content test checks the texts in it.
/// </summary>
public abstract class Album
{
    Action<Session, string> onView = null!;

    public static IEnumerable<Album> All => Tool.Every<Album>();

    public string Name => GetType().Name.Replace(nameof(Album), "", StringComparison.Ordinal).ToLowerInvariant();

    protected Session Session { get; private set; } = null!;

    /// <summary>Stages the album on a copy of the given home, if any: what an album before it did there is not seen.</summary>
    public void Visit(SessionOptions options, int language, Action<Session, string> onView)
    {
        this.onView = onView;
        var home = options.Home is { } given ? CopyOf(given) : null;
        try
        {
            using (Session = new Session(options with { Home = home }))
            {
                Prepare(language);
                Stage();
            }
        }
        finally
        {
            if (home is not null)
                Directory.Delete(home, recursive: true);
        }
    }

    /// <summary>Brings the session to where <see cref="Stage"/> begins: unless overridden, a veteran's battle.</summary>
    protected virtual void Prepare(int language) =>
        Session.Start().Become(Career.Veteran, save => save.settingData.languageIndex = language);

    /// <summary>Sets up one view after another and calls <see cref="View"/> for each.</summary>
    protected abstract void Stage();

    /// <param name="settleSeconds">Time for clips and tweens to finish first.</param>
    protected void View(string name, double settleSeconds = 0.6)
    {
        Session.Wait(settleSeconds);
        onView(Session, $"{Name}-{name}");
    }

    /// <summary>Shows a popup that needs no arguments, and hides it again.</summary>
    protected void ViewPopup(string name, BasePopup popup)
    {
        popup.Show();
        ViewAndClose(name);
    }

    protected void ViewAndClose(string name)
    {
        View(name);
        UIManager.Instance.HideAllPopup();
    }

    static string CopyOf(string home)
    {
        var copy = Directory.CreateTempSubdirectory("orchardkeep-").FullName;
        if (!Directory.Exists(home))
            return copy;
        foreach (var file in Directory.EnumerateFiles(home, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(home, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }
}
