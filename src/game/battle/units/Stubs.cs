/*
 * Declares unit types whose methods mostly have empty bodies or return fixed values. HPChange
 * ignores its value, so OnDead is raised only by a direct call of Dead.
 */
namespace OrchardKeep.Battle;

// STUB
public class UnitBase : Component
{
    public UnitInfo unitInfo;
    /// <summary>
    /// Null until a caller assigns it, since ApplyInfo does not store the map it is given.
    /// </summary>
    public MapBase map = null!;
    public bool isDead, isInvisible, isInvulnerable, isIncombatZone;
    public MoveBehaviorBase moveBehavior = new();
    public Action? noTargetAction;
    public event Action<UnitBase>? OnDead;
    /// <summary>
    /// The result is 0 for any point, so a test against a positive range succeeds.
    /// </summary>
    public float GetDistance(Vector2 pos) => 0;
    public void ApplyInfo(UnitInfo info, MapBase map, bool isFirstTime) => unitInfo = info;
    public void HPChange(double value) { }
    /// <summary>
    /// Leaves isDead unchanged and does not look at it, so two calls notify subscribers twice.
    /// </summary>
    public void Dead() => OnDead?.Invoke(this);
}

public sealed class MoveBehaviorBase
{
    public void Stop(bool includeCompoundMove) { }
    public void MoveToPoint(Vector2 point) { }
}

public sealed class UnitCastle : UnitBase
{
    public static UnitCastle Build() => new();
}

public sealed class UnitHeroCard : UnitBase;

public sealed class UnitCombat : UnitBase, ObjectPoolBehavior<UnitCombat>
{
    public DeadFx? deadFx;
    public void OnInstantiate(ObjectPool<UnitCombat> pool) { }
    public void OnGetOutOfPool() { }
    public void OnBackToPool() { }
}

public sealed class UnitTextFx : Component, ObjectPoolBehavior<UnitTextFx>
{
    public void OnInstantiate(ObjectPool<UnitTextFx> pool) { }
    public void OnGetOutOfPool() { }
    public void OnBackToPool() { }
}

public sealed class DeadFx
{
    public ParticleSystem particle = null!;
}

public sealed class EnemySkinCtrl
{
    /// <summary>
    /// Returns an empty text whatever the stage or the code name.
    /// </summary>
    public string SetSkinStage(int stage, string unitCodeName) => "";
}

public sealed class AnchorUnit : Component
{
    public SceneObject? anchorUnit;
    public void SetAnchorUnit(SceneObject anchor, Vector2 offset) { }
    public void UpdateAnchor(Vector2 offset) { }
    public void ReleaseAnchor() { }
}
