/*
 * Holds one entry's name and detail, both empty until set.
 */
namespace OrchardKeep.Rules;

public sealed class ChangeLogUIData
{
    public string name = "";
    public string detail = "";
}
