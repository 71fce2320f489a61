namespace OrchardKeep.Battle;

/// <summary>The class name of a status effect and its values: a slow's fraction and seconds, or a stun's seconds.</summary>
public sealed class EffectInfo
{
    public string scriptName = "";
    public float value1, value2;
}
