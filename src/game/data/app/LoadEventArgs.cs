/*
 * Carries start-up progress marks to LoadEvent's listeners, with GameLoadManager raising START
 * first and LOAD_DONE last.
 */
namespace OrchardKeep.Data;

public enum LoadEventType { START, DATA_DONE, CONFIG_DONE, INIT_DONE, LOAD_DONE }

public delegate void LoadDelegate(LoadEventArgs args);

public sealed class LoadEventArgs(LoadEventType type) : EventArgs
{
    public readonly LoadEventType type = type;
}
