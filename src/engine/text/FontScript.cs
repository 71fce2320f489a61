namespace OrchardKeep.Engine;

/// <summary>Chooses a list of font families. Han characters are shaped differently in each of the last three.</summary>
public enum FontScript
{
    Latin,
    Vietnamese,
    Korean,
    Japanese,
    Chinese,
}
