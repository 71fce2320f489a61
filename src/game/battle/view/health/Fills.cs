namespace OrchardKeep.Battle;

static class Fills
{
    /// <summary>The steps of a routine that fills a picture with a colour for that many seconds of game time.</summary>
    public static IEnumerator<Wait> Fill(this MaterialProperties properties, Color color, float seconds,
        string colorName = MaterialProperties.FillColor, string phaseName = MaterialProperties.FillPhase)
    {
        properties.SetColor(colorName, color);
        properties.SetFloat(phaseName, 1);
        yield return Wait.Seconds(seconds);
        properties.SetFloat(phaseName, 0);
    }
}
