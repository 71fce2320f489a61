namespace OrchardKeep.Battle;

/// <summary>Below half its HP, the unit changes once to the second variant of its clips.</summary>
public sealed class A_Horseman : BaseAbility
{
    public UnitSkeletonModel skeletonModel = null!;

    /// <summary>The change has happened.</summary>
    public bool isInActive;

    public override void Init(UnitBase unit)
    {
        base.Init(unit);
        skeletonModel = Object.FindBelow<UnitSkeletonModel>()!;
        skeletonModel.UpdateActiveList(MODEL_STATE.ATK, [0]);
    }

    public override void Active()
    {
        isInActive = true;
        skeletonModel.UpdateActiveList(MODEL_STATE.ATK, [1]);
        skeletonModel.UpdateActiveList(MODEL_STATE.MOVE, [1]);
        skeletonModel.UpdateActiveList(MODEL_STATE.IDLE, [1]);
        skeletonModel.specialFxs.FirstOrDefault()?.Emit(1);
    }

    protected override void OnFrame()
    {
        if (!isInActive && owner.curHp < 0.5 * owner.unitInfo.maxHp)
            Active();
    }
}
