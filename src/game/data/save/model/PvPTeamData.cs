/*
 * Holds a PvP team as troops by code and cards by id.
 */
namespace OrchardKeep.Data;

public sealed class PvPTeamData
{
    public Dictionary<string, PvPTroopInfo> troopList = [];
    public Dictionary<string, CardData> listCards = [];

    public void RemoveZeroUnit()
    {
        // Dictionary.Remove leaves the running enumerator valid, so no copy is needed.
        foreach (var (code, troop) in troopList)
        {
            if (troop.quantity <= 0)
                troopList.Remove(code);
        }
    }
}

public sealed class PvPTroopInfo
{
    public int level;
    public int quantity;
}
