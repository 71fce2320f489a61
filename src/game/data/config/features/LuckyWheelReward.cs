/*
 * Pairs a resource bundle with key and ticket counts, which scale together in place.
 */
namespace OrchardKeep.Data;

public enum LuckyWheelRewardType { GOLD, GEM, CRYSTAL, GOLD_KEY, CRYSTAL_KEY, SPIN_TICKET, COUNT }

public sealed class LuckyWheelReward
{
    public LuckyWheelRewardType type;
    public RewardConfig resource = new();
    public int goldTribeKey, crystalCaveKey, spinTicket;
    public int debugIndex, waveUnlock;

    public void Multi(float m)
    {
        resource.Multi(m);
        // The cast drops the fraction: 3 keys at 1.5 give 4, not 4.5.
        goldTribeKey = (int)(goldTribeKey * m);
        crystalCaveKey = (int)(crystalCaveKey * m);
        spinTicket = (int)(spinTicket * m);
    }
}
