/*
 * Draws one kind of troop with its icon, health and a selector for the quantity. SetData fills the
 * row from a PvPArmyUIData and wires the selector, whose changes travel through Announce to
 * OnValueChanged. Troops provides the icon templates under the names that SetData later asks for,
 * since both build them with IconOf.
 */
namespace OrchardKeep.Screens;

public sealed class PvPArmyUIData
{
    public string codeName = "";
    public double hp;
    public int wtmPrice;
    public int quantity;
    public bool isFlipFace;
}

/// <summary>One kind of troop in an army for a match between players. No screen lists these yet.</summary>
public sealed class PvPArmyUIItem : SimpleListItem
{
    const float IconScale = 1.4f;
    const int MostTroops = 100;

    /// <summary>
    /// Optional: without it SetData stops after the icon and texts, and SetEnalbeAdd and
    /// SetEnableSub do nothing.
    /// </summary>
    public UIValueSelector? valueSelector;
    public Text? valueTx;
    public Text hpTx = null!;
    public PrefabIcon icon = null!;
    public PvPArmyUIData? data;

    public event Action<PvPArmyUIItem>? OnValueChanged;

    public override void SetData(object data)
    {
        var troop = this.data = (PvPArmyUIData)data;
        icon.SetIcon(IconOf(troop.codeName));
        // A negative X scale mirrors the icon: a flipped troop gets (-1.4, 1.4), the others (1.4,
        // 1.4).
        icon.Object.LocalScale = new Vector2(troop.isFlipFace ? -IconScale : IconScale, IconScale);
        hpTx.Value = FormatUtil.FormatNumber(troop.hp);
        valueTx?.Value = $"{troop.quantity}";
        if (valueSelector is null)
            return;

        // Detached while the range and quantity are set, so that filling the row is not announced
        // as a change. It also keeps a second SetData on the same row from attaching Announce
        // twice.
        valueSelector.OnValueChanged -= Announce;
        valueSelector.SetMin(0);
        valueSelector.SetMax(MostTroops);
        valueSelector.SetValue(troop.quantity);
        valueSelector.OnValueChanged += Announce;
        // These are assigned, not added, so a repeated SetData replaces them.
        valueSelector.onAddDisableClick = () => Toast("PVP_ALERT_LIMIT");
        valueSelector.onSubDisableClick = () => Toast("PVP_ALERT_ONE_UNIT");
        valueSelector.onMinDisableClick = () => Toast("PVP_ALERT_MIN");
    }

    public void SetEnalbeAdd(bool isEnable) => valueSelector?.SetEnableAdd(isEnable);

    public void SetEnableSub(bool isEnable) => valueSelector?.SetEnableSub(isEnable);

    /// <summary>
    /// The one place that forms icon names. A change here reaches the templates and the lookup
    /// together, as long as codeName equals the name of a kind in HeroLooks.Kinds.
    /// </summary>
    static string IconOf(string codeName) => codeName + "_Icon";

    static void Toast(string key) => AlertMessagePopup.Instance.ShowByKey(key);

    /// <summary>
    /// Passes the row and not the number. `data.quantity` keeps what SetData was given, so a
    /// listener has to read the new quantity from valueSelector.
    /// </summary>
    void Announce(int quantity) => OnValueChanged?.Invoke(this);

    /// <summary>Each hero as a troop, centred on the holder and small enough for a row at <see cref="IconScale"/>.</summary>
    [Template("PreLoadPrefabs/UI/Icons/")]
    static IEnumerable<Template> Troops() => HeroLooks.Kinds.Select(kind =>
        new Template(IconOf(kind.ToString()), () => Ui.Box(HeroLooks.Idling(kind.ToString()).Scaled(0.6f).At(0, -48))));

    [Template("Prefabs/UI/Rows/")]
    static SceneObject Layout(PvPArmyUIItem item) =>
        Theme.Card(200,
            item.icon = Theme.PrefabIcon(170),
            Theme.Beside(Theme.Icon("heart", 64), item.hpTx = Theme.Heading()).Flex(),
            item.valueSelector = Templates.Get("Widgets/" + nameof(UIValueSelector)).Build().Get<UIValueSelector>()).Object;
}
