/*
 * Shows one slot of the wall and sells the ones still closed. SetData picks the parts to show by
 * the slot's type: a hero for EQUIP, a vacancy for EMPTY, a lock with a gem price for GEM or with
 * a store product for IAP. The screen switches the equip process on and off through
 * SetEnableEquipProcess and calls Welcome on the slot that took the card.
 */
namespace OrchardKeep.Screens;

/// <summary>A place on the wall: taken by a hero, empty, or for sale.</summary>
public sealed partial class CardBoardUIItem : SimpleListItem
{
    static readonly Color emptyNiche = Color.Hex(0x6F8796), closedNiche = Color.Hex(0x4A3C34);

    public SceneObject equipIndicator = null!, lockIcon = null!;
    public PrefabIcon icon = null!;
    public ResourceButton gemBt = null!;
    public ProductButton iapBt = null!;
    public CardBoardUIData data = new();
    public bool isEquiping;

    Image niche = null!;
    SceneObject vacancy = null!, packNote = null!;
    ParticleSystem sparks = null!;

    public override void Init()
    {
        base.Init();
        gemBt.onBtClick += OnGemBtClick;
    }

    public override void SetData(object data)
    {
        var slot = this.data = (CardBoardUIData)data;
        var isForSale = slot.type is CARD_ITEM_TYPE.GEM or CARD_ITEM_TYPE.IAP;
        lockIcon.SetActive(isForSale);
        vacancy.SetActive(slot.type == CARD_ITEM_TYPE.EMPTY);
        // A card config for att gives the light of its rarity; without one, the colour tells a
        // slot for sale from an empty one.
        niche.Color = ConfigHelper.GetCardCfg(slot.att) is { } hero ? HeroLooks.LightOf(hero.rarity)
            : isForSale ? closedNiche
            : emptyNiche;

        icon.Object.SetActive(slot.type == CARD_ITEM_TYPE.EQUIP);
        if (slot.type == CARD_ITEM_TYPE.EQUIP)
            icon.SetIcon(HeroLooks.IconOf(slot.att));

        gemBt.Object.SetActive(slot.type == CARD_ITEM_TYPE.GEM);
        gemBt.SetPrice(GamePlayUtil.GetCardUnlockGemPrice(), false);
        DrawProduct(slot.type == CARD_ITEM_TYPE.IAP);
        // Run again because the indicator depends on the slot's type, which may just have changed.
        SetEnableEquipProcess(isEquiping);
    }

    public void SetEnableEquipProcess(bool isEnable)
    {
        isEquiping = isEnable;
        // The "or" joins the two patterns, so isEnable counts for both types.
        equipIndicator.SetActive(isEnable && data.type is CARD_ITEM_TYPE.EQUIP or CARD_ITEM_TYPE.EMPTY);
    }

    /// <summary>The hero that has just been put here lands with a bounce.</summary>
    public void Welcome()
    {
        sparks.Restart();
        icon.Scaled(HeroScale * 1.5f).TweenScale(HeroScale, 0.3f).Eased(Ease.OutBack).InRealTime();
    }

    void DrawProduct(bool isOffered)
    {
        // Owning neither product offers CARD_SLOT, owning that one offers CARD_SLOT2, and owning
        // both leaves the pack note.
        var ownsFirst = GamePlayUtil.IsHaveProduct(ProductCodeName.CARD_SLOT);
        var product = ownsFirst ? ProductCodeName.CARD_SLOT2 : ProductCodeName.CARD_SLOT;
        iapBt.SetProductCodeName(product);

        // With both slot products owned, the last slot comes only with a pack of the store.
        var isSoldOut = GamePlayUtil.IsHaveProduct(product);
        iapBt.Object.SetActive(isOffered && !isSoldOut);
        packNote.SetActive(isOffered && isSoldOut);
    }

    void OnGemBtClick() => GameController.Instance.SpendResourceOrRefund(RESOURCE_TYPE.GEM, GamePlayUtil.GetCardUnlockGemPrice(), () =>
    {
        // False gives the gems back; the save waits until the slot is unlocked.
        if (!GamePlayUtil.UnlockCardSlotByGem())
            return false;
        DataManager.SaveLocalUserData();
        sparks.Restart();
        return true;
    });
}
