namespace OrchardKeep.Rules;

// Which variant plays is decoration, so it leaves the battle's own run of chance alone.
public static partial class GamePlayUtil
{
    static readonly string[] RangeAttackSounds = ["rangeAttack1", "rangeAttack2", "rangeAttack3", "rangeAttack4"];
    static readonly string[] EnemyDeadSounds = ["enemiesDead1", "enemiesDead2", "enemiesDead3"];
    static readonly string[] EnemyAppearSounds = ["EnemyAppear1", "EnemyAppear2", "EnemyAppear3"];

    /// <summary>Empty for a melee attack, which has no sound.</summary>
    public static string GetUnitAtkSound(ATACK_TYPE atkType) =>
        atkType == ATACK_TYPE.RANGE ? Chance.Decor.Pick(RangeAttackSounds) : "";

    public static string GetRandomEnemyDeadSound() => Chance.Decor.Pick(EnemyDeadSounds);

    public static string GetRandomEnemyAppearSound() => Chance.Decor.Pick(EnemyAppearSounds);

    public static string GetRandomEnemyAtkSound(bool isBoss) => isBoss ? "BossAtk" : "MeleeAtk";
}
