/*
 * Gives the engine the system's clipboard, with null read as empty text.
 */
namespace OrchardKeep.Desktop;

sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => GetClipboardText_() ?? "";
        set => SetClipboardText(value);
    }
}
