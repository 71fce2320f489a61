namespace OrchardKeep.Dev;

/// <summary>A measurement and its limit. The name ends in the unit, as in "step-ms".</summary>
readonly record struct Figure(string Name, double Measured, double Limit, bool IsOk)
{
    public static Figure AtMost(string name, double measured, double limit) => new(name, measured, limit, measured <= limit);

    public static Figure AtLeast(string name, double measured, double limit) => new(name, measured, limit, measured >= limit);

    public override string ToString() =>
        FormattableString.Invariant($"{Name} {Measured:0.###} {Limit:0.###} {(IsOk ? "ok" : "over")}");
}
