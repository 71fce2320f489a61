namespace OrchardKeep.Battle;

/// <summary>The enemies of one turn, drawn at random and without replacement.</summary>
sealed class UnitBag(UnitTurnCfg turn)
{
    readonly List<string> codes = [.. turn.listUnit.SelectMany(unit => Enumerable.Repeat(unit.Key, Math.Max(unit.Value, 0)))];

    public string Draw()
    {
        var index = Chance.Play.Range(0, codes.Count);
        var code = codes[index];
        codes.RemoveAt(index);
        return code;
    }
}
