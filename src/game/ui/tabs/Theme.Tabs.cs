namespace OrchardKeep.UI;

public static partial class Theme
{
    /// <summary>Tabs of equal width that stand on whatever follows them. None is selected until the owner says which.</summary>
    public static TabGroup Tabs(params ReadOnlySpan<string> keys)
    {
        var row = Ui.Row(10).Padded(20, 0).Height(104).Masked().Named(nameof(Tabs));
        foreach (var key in keys)
            row.With(Tab(Label(key, 40)).Flex().Named(key));
        return row.Object.Add(new TabGroup { tabGroup = row.Object });
    }

    /// <summary>A page for <see cref="TabGroup.contentGroup"/>.</summary>
    public static TabContent Page(ISceneNode content) => content.And(new CanvasGroup()).Object.Add(new TabContent());

    static SlideTabButton Tab(Text caption)
    {
        var tab = new SlideTabButton { offPos = -14, uiOn = Frame("tab_on").Stretch(), uiOff = Frame("tab_off").Stretch() };
        var button = Pressable(tab.Size(0), tab.uiOn, tab.uiOff, caption.Stretch(20, 22, 20, 6));
        button.Object.Get<ButtonUtilities>().useVisual = false;
        return tab;
    }
}
