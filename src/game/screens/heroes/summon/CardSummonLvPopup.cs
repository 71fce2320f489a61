/*
 * Shows the rarity chances of one summon level at a time, with arrows to browse the others.
 * SetData opens on the player's own level and the arrows ask for a neighbour; both go through
 * ShowLevel, which clamps the request, stores it in curLevel and redraws the label, arrows and
 * rates. Levels count from 0 in the code and from 1 on screen.
 */
namespace OrchardKeep.Screens;

/// <summary>The chance of each rarity, for the player's summon level and every other.</summary>
public sealed class CardSummonLvPopup : PopupSingleton<CardSummonLvPopup>
{
    public Button previousBt = null!, nextBt = null!;
    public Text lvlTx = null!;
    public Text commonRateTx = null!, rareRateTx = null!, epicRateTx = null!, legendaryRateTx = null!, mythicRateTx = null!;

    /// <summary>The level that is shown, from 0.</summary>
    public int curLevel;

    /// <summary>
    /// Levels count from 0, so a maximum of 10 makes 9 the last.
    /// </summary>
    static int LastLevel => GamePlayUtil.GetCardSummonMaxLv() - 1;

    static int OwnLevel => DataManager.userData.cardFunctionData.summonLvl;

    public override void Init()
    {
        base.Init();
        // May ask for a level out of range; ShowLevel clamps it.
        previousBt.Clicked += () => ShowLevel(curLevel - 1);
        nextBt.Clicked += () => ShowLevel(curLevel + 1);
    }

    public override void SetData()
    {
        base.SetData();
        // Fresh data returns the popup to the player's level, whatever was being browsed.
        ShowLevel(OwnLevel);
    }

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(CardSummonLvPopup popup) =>
        Theme.Dialog(popup, Theme.Fit, Theme.Title("CARD_SUMMON_RATES"),
            Ui.Box(
                popup.previousBt = Theme.RoundButton("left").At(-230, 0),
                Theme.Sign(popup.lvlTx = Theme.Label(size: 54), 300),
                popup.nextBt = Theme.RoundButton("right").At(230, 0)).Height(100),
            Theme.Well(
                RateRow(CARD_RARITY.COMMON, out popup.commonRateTx),
                RateRow(CARD_RARITY.RARE, out popup.rareRateTx),
                RateRow(CARD_RARITY.EPIC, out popup.epicRateTx),
                RateRow(CARD_RARITY.LEGEND, out popup.legendaryRateTx),
                RateRow(CARD_RARITY.MYTHIC, out popup.mythicRateTx)),
            Theme.Note("CARD_SUMMON_RATES_DES", 34));

    /// <summary>
    /// The rate label is built deep inside the row, so it comes back through an out parameter for
    /// the caller to keep in the popup's field.
    /// </summary>
    static Image RateRow(CARD_RARITY rarity, out Text rateTx) =>
        Theme.Frame("tag").Tinted(HeroLooks.ColorOf(rarity)).Size(0, 124).With(
            Theme.Icon($"PreLoadSprites/cards/HeroFrame{rarity}", 132).Rotated(7).CenterOn(Align.Left, 74, 6)
                .With(Theme.Icon("question", 58).At(0, 12)),
            Theme.Label(HeroLooks.KeyOf(rarity), 50).Aligned(Align.Left).Stretch(160, 0, 250, 10),
            Theme.Frame("pill").Size(200, 76).Anchor(Align.Right, -24, 3)
                .With(rateTx = Theme.Label(size: 46).Stretch(16, 0, 16, 8)));

    void ShowLevel(int level)
    {
        // With 9 as the last level, a request for 10 gives 9 and one for -1 gives 0. Math.Clamp
        // throws if its upper bound is below its lower, so there must be at least one level.
        curLevel = Math.Clamp(level, 0, LastLevel);
        lvlTx.Value = $"lv.{curLevel + 1}";
        // Gold marks the player's own level among those browsed.
        lvlTx.Color = curLevel == OwnLevel ? Palette.Gold : Color.White;
        previousBt.Object.SetActive(curLevel > 0);
        nextBt.Object.SetActive(curLevel < LastLevel);

        // Indexed by the rarity's numeric value below, so the order must follow CARD_RARITY, and a
        // new rarity needs an entry here or the loop runs off the end.
        Text[] rateTexts = [commonRateTx, rareRateTx, epicRateTx, legendaryRateTx, mythicRateTx];
        foreach (var rarity in Enum.GetValues<CARD_RARITY>())
        {
            var rate = GamePlayUtil.GetCardRarityRate(curLevel, rarity);
            // float.Epsilon is the smallest positive float, so the first colour goes to a rarity
            // that cannot be drawn at this level, with a rate of 0.
            rateTexts[(int)rarity].Value = FormatUtil.ColorText($"{rate}%", rate < float.Epsilon ? "E0C19E" : "FFFFFF");
        }
    }
}
