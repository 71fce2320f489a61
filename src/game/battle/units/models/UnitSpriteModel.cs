namespace OrchardKeep.Battle;

/// <summary>A model of one sprite. Every sprite below it that has a hurt flash flashes with it.</summary>
public sealed class UnitSpriteModel : UnitModel
{
    public required SpriteRenderer spriteRenderer;
    public HurtFlashSprite[] hurtFxs = [];

    public override void Init(UnitBase unit)
    {
        base.Init(unit);
        ySortingOrder?.SetOrderFuction(order => spriteRenderer.SortingOrder = order);
        hurtFxs = [.. Object.FindAllBelow<HurtFlashSprite>()];
    }

    public override void SetSortingLayer(string sortingLayerName) => spriteRenderer.SortingLayer = sortingLayerName;

    public override void SetShow(bool isShow) => spriteRenderer.Enabled = isShow;

    public override void SetFlip(bool isFlip) => spriteRenderer.FlipX = this.isFlip = isFlip;

    public override void HurtFx()
    {
        foreach (var flash in hurtFxs)
            flash.Flash();
    }
}
