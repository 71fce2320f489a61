namespace OrchardKeep.Backend;

/// <summary>The database was upgraded by a newer version, whose guarantees this one would not keep.</summary>
public sealed class NewerSchemaException(int found)
    : Exception($"The database was upgraded by a newer version, to layout {found}, where this one knows up to {Schema.Version}.")
{
    public int Found => found;
}
