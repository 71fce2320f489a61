namespace OrchardKeep.Battle;

/// <summary>Announces a critical hit, ahead of its damage number.</summary>
public sealed class CritEffect : BaseEffect
{
    public override void Active()
    {
        base.Active();
        owner.ShowTextFx(Localization.GetString("TEXT_FX_CRIT"), 1, Palette.Coral);
        Deactive();
    }
}
