/*
 * Gives the UI one shared instance, whose Init has an empty body.
 */
namespace OrchardKeep.UI;

// STUB
public sealed class UIManager
{
    public static UIManager Instance { get; } = new();
    public void Init() { }
}
