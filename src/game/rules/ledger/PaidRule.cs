namespace OrchardKeep.Rules;

/// <summary>What a price buys: a rule that answers false when it refuses, so that the price goes back.</summary>
public static class PaidRule
{
    /// <summary>A rule that cannot refuse.</summary>
    public static Func<bool>? Always(Action? rule) => rule is null ? null : () =>
    {
        rule();
        return true;
    };

    /// <summary>The same rule where nothing was paid, as after an advertisement, so a refusal has nothing to give back.</summary>
    public static Action? Unpaid(Func<bool>? rule) => rule is null ? null : () => rule();
}
