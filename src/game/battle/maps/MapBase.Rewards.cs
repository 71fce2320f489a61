/*
 * Shows a pooled pop-up for each amount paid, scattered around a centre, with the sound of its
 * resource. The overloads that take a RewardConfig split it into gold and gems and heed the
 * player's effects setting; those for a single resource do not check it. Drop places the pop-up,
 * and its caller then fills in the amount.
 */
namespace OrchardKeep.Battle;

// The pop-ups that show what the battle pays. They pay nothing themselves.
public abstract partial class MapBase
{
    const float DropScatter = 0.5f;
    /// <summary>
    /// Multiplies the same kind of random offset as DropScatter, so a bonus spreads four times as
    /// wide as a drop.
    /// </summary>
    const float BonusScatter = 2;

    static bool IsFxOn => DataManager.userData.settingData.IsFx;

    public virtual void DropRewardFx(RewardConfig rewardConfig, Vector2 dropPos)
    {
        // Only an amount of exactly zero is left out here.
        if (IsFxOn && rewardConfig.gold != 0)
            DropRewardFx(RESOURCE_TYPE.GOLD, rewardConfig.gold, dropPos);
        if (IsFxOn && rewardConfig.gem != 0)
            DropRewardFx(RESOURCE_TYPE.GEM, rewardConfig.gem, dropPos);
    }

    public virtual void DropRewardFx(RewardConfig rewardConfig, string text)
    {
        if (IsFxOn && rewardConfig.gold != 0)
            DropRewardFx(RESOURCE_TYPE.GOLD, rewardConfig.gold, text);
        if (IsFxOn && rewardConfig.gem != 0)
            DropRewardFx(RESOURCE_TYPE.GEM, rewardConfig.gem, text);
    }

    public void DropRewardFx(RESOURCE_TYPE type, double amount, Vector2 dropPos) =>
        Drop<ResourceMap>(type, dropPos, DropScatter).SetShow(type, amount, isFull: false);

    /// <summary>A captioned bonus in the middle of the map. It shows even while effects are switched off.</summary>
    public void DropRewardFx(RESOURCE_TYPE type, double amount, string text) =>
        Drop<ResourceBonusMap>(type, Object.Position, BonusScatter).SetShow(type, amount, text);

    T Drop<T>(RESOURCE_TYPE resource, Vector2 center, float scatter) where T : Component
    {
        var popUp = objectPoolController.GetObject<T>()!;
        popUp.Object.Position = center + Chance.Decor.InDisc() * scatter;
        // Resources other than gold and gems pass null instead of a sound name.
        GameUtil.PlaySound(resource switch
        {
            RESOURCE_TYPE.GOLD => "coinCollected",
            RESOURCE_TYPE.GEM => "gemCollected",
            _ => null,
        });
        return popUp;
    }
}
