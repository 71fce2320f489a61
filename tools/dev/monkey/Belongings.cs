namespace OrchardKeep.Dev;

/// <summary>What the player has, and the few ways in which they may lose it.</summary>
sealed class Belongings
{
    HashSet<string> cards = [];
    string[] offered = [];
    int prestiges;
    double earned;
    bool mayReset;

    static UserData Save => DataManager.userData;

    // While the game loads, the save in memory is not yet the one that will be played.
    static bool IsPlaying => GameController.Instance.isLoadDone;

    public void Before(string line)
    {
        offered = IsPlaying && CardInfoPopup.Instance is { IsShow: true } popup ? [.. popup.listSacrifice] : [];
        mayReset = IsPlaying && DebugPopup.Instance.IsShow && ConfirmPopup.Instance.IsShow && line is not ("restart" or "kill");

        // A battle's gold reaches the file only with the next save.
        if (line == "kill")
            earned = 0;
    }

    /// <summary>What is amiss, and a line of script that fails for the same reason.</summary>
    public (string Complaint, string Expectation)? FindLoss()
    {
        if (!IsPlaying)
        {
            if (mayReset)
                (cards, earned) = ([], 0);
            return null;
        }

        foreach (var (name, amount) in Balances())
        {
            if (amount < 0 || !double.IsFinite(amount))
                return ($"The balance {name} is {amount}.", $"expect {name} {(amount > 0 ? "< 1e308" : ">= 0")}");
        }

        var owned = Save.cardFunctionData.listCards;
        var hasPrestiged = Save.progressData.prestigeLv > prestiges && owned.Count == 1;
        if (!hasPrestiged && cards.FirstOrDefault(id => !owned.ContainsKey(id) && !offered.Contains(id)) is { } lost)
            return ($"The card {lost} is gone.", $"expect cardFunctionData.listCards[{lost}] != null");
        if (Save.gameStatistic.earnGold < earned)
            return ("The game went back to an older save.",
                FormattableString.Invariant($"expect gameStatistic.earnGold >= {earned}"));

        (cards, prestiges, earned) = ([.. owned.Keys], Save.progressData.prestigeLv, Save.gameStatistic.earnGold);
        return null;
    }

    static (string Name, double Amount)[] Balances() =>
    [
        ("gold", Save.gold), ("gem", Save.gem), ("adsTicket", Save.adsTicket), ("pvpTicket", Save.pvpTicket),
        ("kingFruitData.point", Save.kingFruitData.point), ("kingFruitData.exp", Save.kingFruitData.exp),
        ("cardFunctionData.adsCardTimes.value", Save.cardFunctionData.adsCardTimes.value),
    ];
}
