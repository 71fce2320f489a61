/*
 * Turns the callbacks of three observer interfaces into one list of short texts, so that a test
 * can compare what was announced, and in which order, with a single string. Creating it is enough
 * to start listening, and Take reads and empties the list.
 */
namespace OrchardKeep.Tests;

/// <summary>Notes, in order, everything that the rules announce.</summary>
sealed class RulesListener : ResourceChangeObserver, BattleParamsChangeObserver, UserDataChangeObserver
{
    readonly List<string> heard = [];

    public RulesListener()
    {
        GamePlayUtil.AddResourceChangeObserver(this);
        GamePlayUtil.battleParamsChangeObservers.Add(this);
        DataManager.AddUserDataChangeListener(this);
        // Clearing after the three registrations drops whatever they caused, so the first Take
        // holds only later news.
        heard.Clear();
    }

    /// <summary>What was announced since the last call.</summary>
    public string Take()
    {
        var all = string.Join(", ", heard);
        heard.Clear();
        return all;
    }

    /// <summary>
    /// Notes the new balance, not the change: 30 gems less 50 read "GEM -20".
    /// </summary>
    public void OnResourceChange(RESOURCE_TYPE type, double newValue) => heard.Add($"{type} {newValue}");

    public void OnCardListChange() => heard.Add("cards");

    public void OnCardLevelChange(string cardId) => heard.Add(cardId);

    public void OnCardSlotChange(int totalSlot) => heard.Add($"{totalSlot} slots");

    public void OnKingFruitAttChange(ATTRIBUTE att) => heard.Add($"fruit {att}");

    public void OnLabItemLevelChange(LAB_ATT att) => heard.Add($"lab {att}");

    public void OnUserDataChange() => heard.Add("saved");
}
