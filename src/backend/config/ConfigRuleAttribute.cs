namespace OrchardKeep.Backend;

/// <summary>Gives a member of the game's configuration model a rule, which its description carries to the check.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ConfigRuleAttribute(ConfigRule rule) : Attribute
{
    public ConfigRule Rule => rule;
}
