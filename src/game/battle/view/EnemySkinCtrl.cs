namespace OrchardKeep.Battle;

/// <summary>Dresses an enemy in the fruit of the stage.</summary>
public sealed class EnemySkinCtrl : Component
{
    static readonly int SkinCount = Enum.GetValues<ENEMY_SKIN_COLOR>().Length;

    public Skeleton? skeleton;
    public SkeletonSkinCombie? skinCombie;

    /// <summary>Returns the colour's name, also for a skeleton that has no such skin.</summary>
    public string SetSkinStage(int stage, string? unitCodeName)
    {
        var color = (ENEMY_SKIN_COLOR)((stage - 1) % SkinCount);
        var name = color.ToString();
        skeleton?.SetSkin(color == ENEMY_SKIN_COLOR.Garlic ? "Galic" : name);
        return name;
    }

    protected override void OnCreate() => skeleton = Object.FindBelow<Skeleton>();
}
