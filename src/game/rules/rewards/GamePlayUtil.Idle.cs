namespace OrchardKeep.Rules;

public static partial class GamePlayUtil
{
    static IdleResourceConfig IdleCfg => Config.idleResourceConfig;
    static ProductParamsConfig PassCfg => Config.monetizeCfg.productParamsConfig;
    static bool HasLightPass => IsHaveProduct(ProductCodeName.SUB_LIGHT_PASS);
    static bool HasPremiumPass => IsHaveProduct(ProductCodeName.SUB_PREMIUM_PASS);
    static TimeSpan IdleElapsed => NotNegative(Since(Progress.lastTimeClaimIdle));

    /// <summary>The gold of a full idle reward before the passes: a share of the best battle's gold.</summary>
    public static long GetGoldRewardUnit() =>
        (long)MathF.Max((long)(Progress.bestBattleGold * IdleCfg.rateFullGold), IdleCfg.minFullGold);

    public static TimeSpan GetIdleFullTime()
    {
        var time = Hours(IdleCfg.fullTime);
        if (HasLightPass) time += Hours(PassCfg.lightPassIdleHourBonus);
        if (HasPremiumPass) time += Hours(PassCfg.premiumPassIdleHourBonus);
        return time;
    }

    public static RewardConfig GetIdleFullReward()
    {
        // A longer fill pays only for whole multiples of the plain one.
        float factor = GetIdleFullTime().Ticks / Math.Max(Hours(IdleCfg.fullTime).Ticks, 1);
        if (HasLightPass) factor *= PassCfg.lightPassIdleMul;
        if (HasPremiumPass) factor *= PassCfg.premiumPassIdleMul;

        var gems = IdleCfg.fullGem + (IsHaveProduct(ProductCodeName.IDLE_GEM) ? IdleCfg.iapAddGem : 0);
        var reward = new RewardConfig { gold = GetGoldRewardUnit(), gem = gems };
        reward.Multi(factor);
        return reward;
    }

    /// <summary>Negative once the bar is full.</summary>
    public static TimeSpan GetIdleRemainTimeToFull() => GetIdleFullTime() - IdleElapsed;

    /// <summary>From 0 to 1.</summary>
    public static float GetIdleRewardPercent() => Share(IdleElapsed.Ticks, GetIdleFullTime().Ticks);

    /// <summary>What a claim pays now: a share of the full reward, its gems rounded down.</summary>
    public static RewardConfig GetCurrentIdleResource()
    {
        var reward = GetIdleFullReward();
        reward.Multi(GetIdleRewardPercent());
        return reward;
    }

    public static void SetClaimIdleReward() => Progress.lastTimeClaimIdle = Now.Ticks;

    public static void FakeIdleForTut() => Progress.lastTimeClaimIdle = Now.AddMinutes(-20).Ticks;
}
