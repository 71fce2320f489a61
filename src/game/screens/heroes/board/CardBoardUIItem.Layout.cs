/*
 * Builds a wall slot with the looks for its different states laid over one another; SetData then
 * shows those that fit the slot's type.
 */
namespace OrchardKeep.Screens;

public sealed partial class CardBoardUIItem
{
    public const float Width = 160, Height = 192;

    const float HeroScale = 0.82f;

    public static Button Layout(CardBoardUIItem slot) =>
        Theme.Pressable(
            Ui.Box().Size(Width, Height),
            slot.niche = Ui.Image("ui/cards/niche"),
            Ui.Image("ui/cards/arch"),
            slot.vacancy = Ui.Image("ui/cards/vacancy").Tinted(Color.White with { A = 0.7f }).At(0, -4).Object,
            slot.icon = new PrefabIcon().Size(0).At(-2, -74).Scaled(HeroScale),
            slot.lockIcon = Theme.Icon("lock", 78).At(0, 26).Object,
            slot.gemBt = OnTheSill(Theme.ResourceButton(RESOURCE_TYPE.GEM)),
            slot.iapBt = OnTheSill(Theme.ProductButton(Tone.Gold)),
            slot.packNote = Theme.Label("STORE_LEGEND_PACK", 26).Wrapped().Tinted(Palette.Gold).Size(124, 64).At(0, -42).Object,
            slot.equipIndicator = Beckoning(),
            slot.sparks = HeroLooks.Sparks(130));

    /// <summary>
    /// Returns the button's own type, so the result fits gemBt and iapBt alike. Scaled by 0.68, a
    /// width of 214 comes to about 146, within the slot's 160.
    /// </summary>
    static T OnTheSill<T>(T button) where T : Component => button.Size(214, 116).Scaled(0.68f).At(0, -54);

    static SceneObject Beckoning()
    {
        var halo = Ui.Image("ui/cards/halo");
        var arrow = Theme.Icon("upgrade", 64).Rotated(180);
        // The last key repeats the first, so the loop has no jump.
        var pulse = new Clip().Alpha(halo, (0, 0.55f), (0.35f, 1), (0.7f, 0.55f)).Y(arrow, (0, 88), (0.35f, 68), (0.7f, 88));
        return Ui.Box(halo, arrow).And(new Animator { IsRealTime = true }.Playing(pulse.Looped())).NoHits().Inactive();
    }
}
