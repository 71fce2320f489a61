namespace OrchardKeep.Backend;

/// <summary>What a member of the game's configuration must hold beyond its type, for the game to be playable on it.</summary>
public enum ConfigRule
{
    /// <summary>A price or a reward: a number, or a list or table of them, none below 0.</summary>
    NotNegative,

    /// <summary>A number, or a list or table of them, each above 0.</summary>
    Positive,

    /// <summary>A list or table with at least one entry.</summary>
    NotEmpty,

    /// <summary>Application versions apart by commas, with neither blanks nor empty entries.</summary>
    Versions,
}
