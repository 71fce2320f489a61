namespace OrchardKeep.Data;

/// <summary>Enemies grow by a power whose exponent rises by a weight per stage, a weight per level and 1 per wave.</summary>
public sealed class EnemyCommonConfig
{
    public float xHp, hpStageMul, hpLevelMul;
    public float yAtk, atkStageMul, atkLevelMul;
    public float moveArroundSpeed;
}
