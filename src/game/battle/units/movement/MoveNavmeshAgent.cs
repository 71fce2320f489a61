/*
 * Steers a navigation agent either after the owner's target or around a guard circle. Init finds
 * the agent and SetInfo loads the unit's stats into it, so both come before any movement.
 * UpdateMove then chases each frame, while Roam runs as a routine and sets its own goals. Both go
 * through MoveToPoint and Stop, which keep the agent and the model's state in step.
 * isInCompoundMove tells UpdateMove that arrivals belong to Roam.
 */
namespace OrchardKeep.Battle;

/// <summary>Walks a unit over the map with the navigation agent on its object.</summary>
public sealed class MoveNavmeshAgent : MoveBehaviorBase
{
    const float StoppingDistance = 0.2f;

    /// <summary>How much further off than the stopping distance a guard's goal counts as reached.</summary>
    const float GuardSlack = 1.1f;

    // Fliers give way to walkers, and everybody to a boss.
    const int BossPriority = 10, GroundPriority = 50, FlyPriority = 100;

    NavAgent agent = null!;
    Routine? moveCompoundRoutine;
    bool isInCompoundMove;
    UnitBase? curTarget;
    float moveSpeed;

    public override void Init(UnitBase owner)
    {
        base.Init(owner);
        agent = Object.Get<NavAgent>();
        if (NavArea.Sample(Vector2.Zero, within: 2) is { } point)
            agent.Warp(point);
        else
            Log.Error("Navmesh not found");
    }

    public override void SetInfo()
    {
        ref var info = ref owner.unitInfo;
        // The agent halts 0.2 short of its goal, so a shorter reach could leave the unit standing
        // out of range. The change is written through the ref into the unit's own stats.
        info.attackRange = MathF.Max(info.attackRange, StoppingDistance);
        agent.Enabled = true;
        agent.StoppingDistance = StoppingDistance;
        // The boss test comes first, so a flying boss gets 10 and not 100.
        agent.Priority = info.isBoss ? BossPriority : info.moveType == MOVE_TYPE.FLY ? FlyPriority : GroundPriority;
        // Reloading the speed also drops any scale left over from an earlier life.
        agent.Speed = moveSpeed = info.moveSpeed;
        curTarget = null;
    }

    public override void UpdateMove()
    {
        if (owner.GetValidTarget() is { } target)
        {
            curTarget = target;
            MoveToPoint(target.GetClosestPoint(Object.Position));
            return;
        }
        // curTarget marks that a chase was under way, which tells a lost target from never having
        // had one.
        if (curTarget is not null)
        {
            curTarget = null;
            owner.noTargetAction?.Invoke();
        }
        // Arrival during a guard is left to Roam, because the full Stop below would end the guard.
        if (agent.IsStopped || isInCompoundMove || Vector2.Distance(Object.Position, agent.Destination) >= StoppingDistance)
            return;
        Stop(includeCompoundMove: true);
        owner.noTargetAction?.Invoke();
    }

    public override void MoveToPoint(Vector2 point)
    {
        agent.IsStopped = false;
        owner.SetModelState(MODEL_STATE.MOVE);
        // A destination can only be given while the agent stands on the area; otherwise the old
        // one stays.
        if (agent.IsOnArea)
            agent.SetDestination(point);
    }

    public override void MoveToUnit(UnitBase? target)
    {
        if (target is not null)
            MoveToPoint(target.Object.Position);
    }

    public override void Stop(bool includeCompoundMove)
    {
        // Roam passes false to rest between goals; true here would stop the very routine that is
        // resting.
        if (includeCompoundMove)
        {
            isInCompoundMove = false;
            moveCompoundRoutine?.Stop();
        }
        owner.SetModelState(MODEL_STATE.IDLE);
        agent.IsStopped = true;
    }

    public override float GetUnitSize() => agent.Radius;

    public override void SetEnalbe(bool enable) => agent.Enabled = enable;

    public override Vector2 GetDesiredVelocity() => agent.DesiredVelocity;

    public override void MoveGuard(Vector2 center, float radius, float idleTime) => BeginRoaming(center, radius, idleTime);

    public override void MoveAround(float radius, float idleTime) => BeginRoaming(null, radius, idleTime);

    /// <summary>
    /// Scales add up: speed 2 scaled by 0.5 is 1, and scaling by 2 brings back 2. A scale of 0 has
    /// no reciprocal and lasts until SetInfo.
    /// </summary>
    public override void SetMoveSpeedScale(float scale) => agent.Speed = moveSpeed *= scale;

    /// <summary>
    /// Gives the origin when no area lies within 5, so that result can also mean a miss.
    /// </summary>
    public Vector2 GetSnapPointToNavMesh(Vector2 originPoint) => NavArea.Sample(originPoint, within: 5) ?? Vector2.Zero;

    void BeginRoaming(Vector2? center, float radius, float idleTime)
    {
        isInCompoundMove = true;
        // Only one roaming routine may run, or two would set rival goals.
        moveCompoundRoutine?.Stop();
        moveCompoundRoutine = StartRoutine(Roam(center, radius, idleTime));
    }

    IEnumerator<Wait> Roam(Vector2? center, float radius, float idleTime)
    {
        while (true)
        {
            // Without a fixed center the position is read anew for each goal, so the circle
            // travels with the unit.
            MoveToPoint((center ?? Object.Position) + Chance.Play.Direction() * radius);
            // The agent's destination is the goal brought inside the area, so it can always be reached.
            while (Vector2.Distance(Object.Position, agent.Destination) > StoppingDistance + GuardSlack)
                yield return Wait.NextFrame;
            Stop(includeCompoundMove: false);
            yield return Wait.Seconds(idleTime);
        }
    }
}
