using OrchardKeep.Backend;
using static OrchardKeep.Backend.ConfigRule;

namespace OrchardKeep.Data;

public sealed class OthersMainGameConfig
{
    /// <summary>The number of hero positions on the wall.</summary>
    public int maxHeroCard;

    /// <summary>The steps of the speed button, normal speed first.</summary>
    [ConfigRule(NotEmpty)]
    public List<GameSpeedInfo> listGameSpeed;

    // Positions in the speed button's cycle, which counts from 1.
    public int maxFreeGameSpeedIndex;
    public int startGameSpeedIndex;

    /// <summary>The interstitial gap: the value of the first entry whose key is at least the battle count.</summary>
    public Dictionary<int, int> itGapByBattle;

    // The range of levels between two gold levels.
    public int goldBonusLevelMinGap;
    public int goldBonusLevelMaxGap;

    /// <summary>What a gold enemy pays, as a multiple of a plain enemy's gold.</summary>
    [ConfigRule(NotNegative)]
    public float goldBonusKillRate;

    // The advertisement offer after a gold level: how long it stays, and how many times the level's gold it pays.
    public int adBonusTimeOutSec;
    [ConfigRule(NotNegative)]
    public float adBonusGoldMul;

    [ConfigRule(NotNegative)]
    public int gemBonusQuantity;
    public int maxGemBonusTimes;
    public List<float>? zoomPercents;
}

public sealed class GameSpeedInfo
{
    /// <summary>The number that the player sees.</summary>
    public float display;

    /// <summary>The time scale.</summary>
    public float value;
}
