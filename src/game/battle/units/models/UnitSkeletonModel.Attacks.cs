/*
 * Chooses attack clips and fits them to the unit's attack period. InitAttacks fills the key table
 * and the allowed indices at Init; FitAttackTime then builds calibrated copies in the template's
 * order, so one index serves both lists. PickAtkAni sets curAtkSkeletonIndex, from which the rest
 * of the class reads the attack clip and its speed. A pick before the first successful fit yields
 * the empty record.
 */
namespace OrchardKeep.Battle;

public sealed partial class UnitSkeletonModel
{
    const float LongestAttackTime = 100;

    public List<AtkAniInfo> atkAniInfos = [];
    public List<int> activeAtkList = [];
    public List<AtkSpecialAni> specialAtkAniList = [];

    readonly List<AtkAniInfo> calibrateAtkAniInfos = [];
    readonly Dictionary<string, int> specialAtkAniDic = [];
    int curAtkSkeletonIndex;

    public override bool CanAttack => calibrateAtkAniInfos.Count == atkAniInfos.Count;

    AtkAniInfo CurrentAttack =>
        curAtkSkeletonIndex < calibrateAtkAniInfos.Count ? calibrateAtkAniInfos[curAtkSkeletonIndex] : default;

    public override void FitAttackTime()
    {
        // An infinite or NaN period gives no cycle to fit, so the earlier fit stays in use.
        if (float.IsFinite(unit.unitInfo.attackTime))
            CalibAtkAniTime(unit.unitInfo.attackTime);
    }

    /// <summary>Speeds up each attack clip that would outlast the attack period, and moves its hit with it.</summary>
    public void CalibAtkAniTime(float attackTime)
    {
        if (attackTime <= 0 || atkAniInfos.Count == 0)
            return;
        if (attackTime > LongestAttackTime)
        {
            Log.Error($"attack time error: {unit.unitInfo.codeName}|{attackTime}");
            return;
        }
        calibrateAtkAniInfos.Clear();
        foreach (var (name, _, hitTime, ownScale) in atkAniInfos)
        {
            var clip = GetAniTime(name ?? "");
            if (clip < hitTime)
                Log.Error($"attack proct time error: {unit.unitInfo.codeName}|{name}");
            // The clip never runs slower than its template's scale. A clip of 1 s in a period of
            // 0.5 s gets scale 2, and its hit at 0.4 s moves to 0.2 s.
            var scale = MathF.Max(ownScale == 0 ? 1 : ownScale, clip / attackTime);
            calibrateAtkAniInfos.Add(new AtkAniInfo(name, clip, hitTime / scale, scale));
        }
    }

    public override AtkAniInfo PickAtkAni() => activeAtkList.Count > 0 ? UseAttack(Chance.Play.Pick(activeAtkList)) : default;

    public override AtkAniInfo PickAtkAni(string key) =>
        specialAtkAniDic.TryGetValue(key, out var index) ? UseAttack(index) : PickAtkAni();

    void InitAttacks()
    {
        // A key listed twice keeps its last index.
        foreach (var (key, aniIndex) in specialAtkAniList)
            specialAtkAniDic[key] = aniIndex;
        AllowAllIfEmpty(activeAtkList, atkAniInfos.Count);
    }

    AtkAniInfo UseAttack(int index)
    {
        var isOther = index != curAtkSkeletonIndex;
        curAtkSkeletonIndex = index;
        // A cycle enters the attack state before it picks, so the clip of the last pick is playing by now.
        if (isOther && state == MODEL_STATE.ATK)
            UpdateSkeleton();
        return CurrentAttack;
    }
}
