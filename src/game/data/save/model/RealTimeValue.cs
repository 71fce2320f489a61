namespace OrchardKeep.Data;

/// <summary>A counter that refills with the clock up to a maximum, also while the game is closed.</summary>
public sealed class RealTimeValue
{
    /// <summary>The amount at <see cref="timeStamp"/>.</summary>
    public float value;

    /// <summary>Units per second.</summary>
    public float speed;
    public float maxValue;
    public long timeStamp;

    bool isMax;

    public RealTimeValue()
    {
    }

    public RealTimeValue(float value, float speed, float maxValue) =>
        (this.value, this.speed, this.maxValue, timeStamp) = (value, speed, maxValue, Now);

    static long Now => GameUtil.GetCurrentTime(false).Ticks;

    public float GetValue()
    {
        if (isMax)
            return maxValue;

        var amount = (float)(value + speed * new TimeSpan(Now - timeStamp).TotalSeconds);
        if (amount <= maxValue)
            return MathF.Max(amount, 0);

        SetValue(maxValue);
        return maxValue;
    }

    public int GetFloorInt() => (int)MathF.Floor(GetValue());

    public float GetOddPart()
    {
        var amount = GetValue();
        return amount - MathF.Floor(amount);
    }

    public void SetValue(float amount) => (value, isMax, timeStamp) = (amount, amount >= maxValue, Now);

    public void SetMax(float max) => (maxValue, isMax) = (max, false);

    /// <summary>What has refilled so far stays; only the refill from now on changes.</summary>
    public void SetSpeed(float unitsPerSecond)
    {
        // What a clock that was set back holds off is not lost for good.
        timeStamp = Math.Min(timeStamp, Now);
        (value, timeStamp, speed) = (GetValue(), Now, unitsPerSecond);
    }

    public void SetInterval(float seconds) => SetSpeed(1 / seconds);

    public void Reduce(int amount) => SetValue(MathF.Max(GetValue() - amount, 0));
}
