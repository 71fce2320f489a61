namespace OrchardKeep.Battle;

/// <summary>What each kind of enemy spills, when it shoots and when it bursts.</summary>
static class SkinJuice
{
    /// <param name="skin">The name of a skin, or of the gold enemy's material.</param>
    public static uint Of(string? skin) => skin switch
    {
        nameof(ENEMY_SKIN_COLOR.Watermelon) => 0xF8586A,
        nameof(ENEMY_SKIN_COLOR.Pumkin) => 0xFF8C1E,
        nameof(ENEMY_SKIN_COLOR.Broccoli) => 0x5DBE46,
        nameof(ENEMY_SKIN_COLOR.Pomegranate) => 0xE0244F,
        nameof(ENEMY_SKIN_COLOR.Garlic) => 0xB884D8,
        _ => 0xFFC21E,
    };
}
