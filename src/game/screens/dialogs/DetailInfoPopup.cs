namespace OrchardKeep.Screens;

// STUB
public sealed class DetailInfoPopup
{
    public static DetailInfoPopup Instance { get; } = new();
    public void Show(string title, string content) { }
}
