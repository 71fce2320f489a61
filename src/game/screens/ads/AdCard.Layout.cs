/*
 * Builds the advertisement card in one of several looks, picked at random each time. The pick sets
 * both the background colour and the row of heroes, and the parts that move are stored in the
 * card's fields. Pose then turns, scales and widens those parts on each suspended frame, sharing
 * the bar constants with this layout.
 */
namespace OrchardKeep.Screens;

public sealed partial class AdCard
{
    const float BarWidth = 820;
    const float BarHeight = 64;
    /// <summary>
    /// Taken off on both sides: the fill is 64 - 2 * 8 = 48 high, and Pose widens it from BarHeight
    /// (64) to 820 - 2 * 8 = 804.
    /// </summary>
    const float BarInset = 8;

    /// <summary>
    /// Each row is paired by index with a colour in Grounds, so both arrays need the same length.
    /// Rows hold four names because Layout centres them with i - 1.5, giving x = -354, -118, 118
    /// and 354.
    /// </summary>
    static readonly string[][] Troupes =
    [
        ["CORN", "GRAPE", "CARROT", "APPLE"],
        ["BANANA", "ORANGE", "COCONUT", "PEAR"],
        ["CUCUMBER", "APPLE", "GARLIC", "GRAPE"],
    ];

    static readonly Color[] Grounds = [Palette.Forest, Palette.Lake, Palette.Dusk];

    [Template(AdPresenter.Folder)]
    static SceneObject Layout(AdCard card)
    {
        var look = Chance.Decor.Range(0, Troupes.Length);
        // Pose asks each skeleton for the length of its "idle" clip and sets the clip time itself,
        // so each hero needs a clip of that name.
        card.heroes = Array.ConvertAll(Troupes[look], code => new Skeleton(code).Looping("idle"));
        return Ui.Canvas(SortingLayer.System,
            Theme.Ground(Grounds[look]),
            card.rays = Theme.Icon("ui/effects/rays", 1400).Tinted(Palette.Gold with { A = 0.6f }).At(0, 250),
            Theme.Glow(800, Color.White).At(0, 250),
            Theme.Ribbon(Theme.Label(size: 72).Saying(GameApp.Title), 820).At(0, 670),
            card.king = Theme.Icon("ui/king_fruit", 480).Pivot(Align.Bottom).At(0, 70),
            Theme.Frame("plank").Size(1000, 96).At(0, -200),
            Ui.Box([.. card.heroes.Select((hero, i) => hero.Scaled(1.25f).At((i - 1.5f) * 236, 0))]).At(0, -176),
            Theme.Sheet(card.hintTx = Theme.Body(size: 46).Flex()).Size(920, 270).At(0, -430),
            Ui.Image("ui/bars/track").Size(BarWidth, BarHeight).At(0, -740).With(
                card.progress = Ui.Image(Tone.Gold.BarSprite).Height(BarHeight - 2 * BarInset).Anchor(Align.Left, BarInset)),
            card.countdownTx = Theme.Label(size: 58).Size(BarWidth, 80).At(0, -656),
            card.forfeitTx = Theme.Label("AD_FORFEIT", 36).Tinted(Palette.Cream).Size(920, 56).At(0, -826),
            Theme.Tag(Theme.Label("AD_TAG", 34), Palette.Sky, 320, 68).Anchor(Align.TopLeft, 36, -56),
            card.closeBt = AdPresenter.BareButton(Tone.Danger.RoundSprite, 116, 116, Theme.Icon("close", 64).At(0, 6))
                .Anchor(Align.TopRight, -32, -32)).Object;
    }
}
