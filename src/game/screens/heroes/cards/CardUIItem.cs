/*
 * Binds one hero card to whatever parts its layout has built. SetData keeps the data and draws it,
 * and taps on either equip button go to OnEquipBtClick, which hands a free card's id to
 * onEquipClick or takes an equipped one off at once.
 */
namespace OrchardKeep.Screens;

/// <summary>A hero card in a list. There may be a thousand, so nothing on it moves or lays itself out.</summary>
public sealed partial class CardUIItem : SimpleListItem
{
    public Image imageIcon = null!, bgImg = null!;
    public Text nameTx = null!;
    public Text? lvlTx, atkTx;
    public ProgressBar? expProgress;
    public Button? mainBt, equipBt, unequipBt;

    /// <summary>The mark of an equipped card.</summary>
    public SceneObject? equipTx;
    public SceneObject? selectIcon;

    public Action<string>? onEquipClick;
    public CardUIData? data;

    /// <summary>New data is kept but not drawn.</summary>
    public bool isHoldeForAni;

    /// <summary>
    /// Read from the mark itself, so a card whose layout has none counts as not selected.
    /// </summary>
    public bool IsSelected => selectIcon is { IsActive: true };

    public override void Init()
    {
        base.Init();
        equipBt?.Clicked += OnEquipBtClick;
        unequipBt?.Clicked += OnEquipBtClick;
        expProgress?.Init(0, 1);
    }

    public override void SetData(object? data)
    {
        // Null or an object of another type leaves data null and the old drawing in place.
        this.data = data as CardUIData;
        if (this.data is not { } card || isHoldeForAni)
            return;

        Object.Find<CanvasGroup>()?.Alpha = 1;
        imageIcon.Sprite = ResourceManager.Instance.GetSprite(HeroLooks.IconOf(card.att));
        bgImg.Sprite = ResourceManager.Instance.GetSprite($"HeroFrame{card.rarity}");
        nameTx.Value = HeroLooks.NameOf(card.att);
        lvlTx?.Value = $"lvl.{card.level}";
        atkTx?.Value = FormatUtil.FormatNumber(card.atk, 3, false);
        expProgress?.UpdateValue(card.expProgress);
        equipTx?.SetActive(card.isEquipped);
        // Just one of the two buttons shows, matching the branch OnEquipBtClick will take.
        unequipBt?.Object.SetActive(card.isEquipped);
        equipBt?.Object.SetActive(!card.isEquipped);
    }

    public void ShowSelect(bool isShow) => selectIcon?.SetActive(isShow);

    public void PlayFx(int index) { }

    void OnEquipBtClick()
    {
        if (data is not { } card)
            return;
        if (!card.isEquipped)
        {
            // The card still needs a slot, so the listener starts that choice; without a listener
            // nothing happens.
            onEquipClick?.Invoke(card.id);
            return;
        }

        GamePlayUtil.UnEquipCard(card.id, GamePlayUtil.Current);
    }
}
