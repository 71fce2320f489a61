namespace OrchardKeep.Battle;

/// <summary>A model of two groups of objects: the usual one, and one for while the unit is invisible.</summary>
public sealed class UnitSpriteMultiModel : UnitModel
{
    public required SceneObject showGroup, inviGroup;

    public override void SetShow(bool isShow)
    {
        showGroup.SetActive(isShow);
        inviGroup.SetActive(false);
    }

    public override void SetInvisilbe(bool isInvisible)
    {
        showGroup.SetActive(!isInvisible);
        inviGroup.SetActive(isInvisible);
    }

    public override void SetFlip(bool isFlip) { }
}
