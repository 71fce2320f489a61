namespace OrchardKeep.UI;

/// <summary>Dresses a skeleton in several skins at once; later ones cover earlier ones and unknown names are skipped.</summary>
public sealed class SkeletonSkinCombie : Component
{
    public List<string> listSkin = [];

    /// <summary>By default the first on or below this object.</summary>
    public Skeleton? skeletonAnimation;

    public void UpdateSkin()
    {
        skeletonAnimation ??= Object.FindBelow<Skeleton>();
        skeletonAnimation?.SetSkins(listSkin.Where(skeletonAnimation.HasSkin));
    }

    protected override void OnCreate() => UpdateSkin();

    [Template("Widgets/")]
    static Skeleton Layout(SkeletonSkinCombie skins)
    {
        skins.listSkin = [nameof(ENEMY_SKIN_COLOR.Watermelon), nameof(ENEMY_SKIN_COLOR.Pumkin)];
        return Theme.Figure("E_Melee1");
    }
}
