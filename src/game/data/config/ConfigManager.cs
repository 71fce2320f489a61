namespace OrchardKeep.Data;

// STUB
public static class ConfigManager
{
    public static GameConfig gameConfig = null!;
}
