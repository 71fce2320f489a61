/*
 * Localization calls these in order: texts first, then the font.
 */
namespace OrchardKeep.Data;

public interface LocalizationObserver
{
    void OnLocalizationLoadDone();

    void OnFontChange();
}
