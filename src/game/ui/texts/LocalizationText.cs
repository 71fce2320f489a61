namespace OrchardKeep.UI;

/// <summary>Keeps the text on its object in the current language and that language's font.</summary>
public sealed class LocalizationText : Component, LocalizationObserver
{
    /// <summary>Empty for a text that only wants the font.</summary>
    public string textId = "";

    public FONT_VARIANT fontVariant;

    public void OnLocalizationLoadDone()
    {
        if (textId.Length > 0)
            Object.Get<Text>().Value = Localization.GetString(textId);
    }

    public void OnFontChange()
    {
        if (Localization.Instance.GetFont(fontVariant, 0) is { } font)
            Object.Get<Text>().Font = font;
    }

    protected override void OnCreate() => Localization.Instance?.AddTextObject(this);

    protected override void OnDestroy() => Localization.Instance?.RemoveTextObject(this);
}
