namespace OrchardKeep.Data;

/// <summary>Not read: the wall's hit points come from <see cref="MainGamePlayConfig.startWallHp"/>.</summary>
public sealed class CastleConfig : UnitConfig
{
    public Dictionary<ATTRIBUTE, CastleAttConfig>? attsLvCfg;

    public CastleAttConfig? GetCastleAttConfig(ATTRIBUTE att) => attsLvCfg?.GetValueOrDefault(att);
}

public sealed class CastleAttConfig
{
    public float Base, X, Y, Max;
    public float baseGold, XGold, YGold;

    public bool IsConstant() => X == 0 && Y == 0;
}
