namespace OrchardKeep.Rules;

// A slot's record outlives its trip: once claimed it only remembers the player's last choice.
public static partial class GamePlayUtil
{
    const string HorseNotGoing = "Horse: this slot is not going!";

    static HorseFeatureConfig HorseCfg => Config.horseFeatureCfg;
    static HorseData Horses => Save.horseData ??= new HorseData { unlockSlot = HorseCfg.freeSlot };

    public static void CheckHorseData() => Horses.unlockSlot = Math.Max(Horses.unlockSlot, HorseCfg.freeSlot);

    public static int GetHorseExchangeStepCount() => HorseCfg.horseExchangeStepList.Count;

    public static HorseExchangeStep? GetHorseExchangeStep(int step) => HorseCfg.horseExchangeStepList.ElementAtOrDefault(step);

    /// <summary>The owned slots, and the next one while there is one to get.</summary>
    public static List<HorseUIData> GetHorseUIDataList() =>
        [.. Enumerable.Range(0, HorseCfg.maxSlot).TakeWhile(slot => slot <= Horses.unlockSlot).Select(DescribeHorse)];

    /// <summary>The caller takes the price first, and gives it back when this refuses. Saves.</summary>
    public static bool HorseGo(int slot, RESOURCE_TYPE targetResource, int step)
    {
        if (!CheckHorseSlot(slot)) return false;
        if (TripOf(slot) is { claimed: false }) return Refuse("Horse: this slot is already going!");
        if (GetHorseExchangeStep(step) is not { } exchange) return Refuse("Horse: invalid step!");

        var quantity = targetResource switch
        {
            RESOURCE_TYPE.GOLD => GetGoldRewardUnit() * exchange.goldUnit,
            RESOURCE_TYPE.ADS_TICKET => exchange.ticket,
            RESOURCE_TYPE.PVP_TICKET => exchange.pvpTicket,
            _ => 0,
        };
        Horses.horseGoingData[slot] =
            new HorseGoingData { targetResource = targetResource, targetQuantity = quantity, step = step, startTime = Now.Ticks };
        SaveAndNotify();
        return true;
    }

    /// <summary>Refuses a horse that is back or was never sent, so that a ticket paid for the cut goes back. Saves.</summary>
    public static bool ReduceHorseGoingTime(int slot)
    {
        if (!CheckHorseSlot(slot)) return false;
        if (TripOf(slot) is not { claimed: false } trip) return Refuse(HorseNotGoing);
        if (RemainTimeOf(trip) <= TimeSpan.Zero) return Refuse("Horse: this slot is already back!");

        trip.startTime -= HorseCfg.adsReduceMinutes * TimeSpan.TicksPerMinute;
        SaveAndNotify();
        return true;
    }

    /// <summary>The caller checks that the horse is back, and grants what it brought.</summary>
    public static bool SetClaimHorse(int slot)
    {
        if (!CheckHorseSlot(slot)) return false;
        if (TripOf(slot) is not { } trip) return Refuse(HorseNotGoing);
        if (trip.claimed) return Refuse("Horse: this slot is already claimed!");

        trip.claimed = true;
        return true;
    }

    /// <summary>Saves.</summary>
    public static void SetPurcaseHorseSlot()
    {
        Horses.unlockSlot++;
        SaveAndNotify();
    }

    public static bool IsHaveHorseGoing() => IsUnlockHorse() && Horses.horseGoingData.Values.Any(trip => !trip.claimed);

    public static bool IsHaveHorseDone() =>
        IsUnlockHorse() && Horses.horseGoingData.Values.Any(trip => !trip.claimed && RemainTimeOf(trip) <= TimeSpan.Zero);

    static bool CheckHorseSlot(int slot) => (slot >= 0 && slot < HorseCfg.maxSlot) || Refuse("Horse: invalid slot!");

    static HorseGoingData? TripOf(int slot) => Horses.horseGoingData.GetValueOrDefault(slot);

    // A trip whose step a newer configuration has dropped is over.
    static TimeSpan RemainTimeOf(HorseGoingData trip) =>
        TimeSpan.FromMinutes(GetHorseExchangeStep(trip.step)?.goMinutes ?? 0) - Since(trip.startTime);

    static HorseUIData DescribeHorse(int slot)
    {
        if (slot >= Horses.unlockSlot) return new HorseUIData();
        if (TripOf(slot) is not { } trip) return new HorseUIData { isOwned = true };

        return new HorseUIData
        {
            isOwned = true,
            isGoging = !trip.claimed,
            step = trip.step,
            targetResource = trip.targetResource,
            targetQuantity = trip.claimed ? 0 : trip.targetQuantity,
            remainTime = trip.claimed ? TimeSpan.Zero : RemainTimeOf(trip),
        };
    }
}
