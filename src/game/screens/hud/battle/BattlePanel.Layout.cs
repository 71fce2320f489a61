/*
 * Builds the battle display's scene tree and fills the panel's fields on the way, through
 * assignments nested in the arguments. Layout places the stage caption at the top, a column of
 * tiles down each side, the ad bonus at the right edge and the king fruit at the bottom left. The
 * helpers build the tiles, and AdBonus and KingFruit also store the parts that other code updates
 * later. Init and SetData rely on these fields, so a part removed here leaves a null there.
 */
namespace OrchardKeep.Screens;

public sealed partial class BattlePanel
{
    const float TileSize = 132;
    /// <summary>
    /// Offsets go down as they become negative: this is 28 units under the top bar. The stage
    /// column adds 12 and so starts 16 units under it.
    /// </summary>
    const float Top = -Theme.TopBarHeight - 28;

    [Template("PreLoadPrefabs/UI/Panels/")]
    static SceneObject Layout(BattlePanel hud)
    {
        hud.overrideSortingLayer = SortingLayer.Hud;
        return Theme.Panel(
            Ui.Column(4,
                    hud.stageLevelInfoTx = Theme.Label(size: 60).Size(620, 76),
                    hud.levelProgressBar = Theme.ProgressBar(Tone.Confirm, 48, hasCaption: false).Width(440)
                        .With(Theme.Icon("flag", 72).CenterOn(Align.Right, 8, 12)),
                    hud.goldLevelProgress = Theme.ProgressBar(Tone.Gold, 34, hasCaption: false).Width(300)
                        .With(Theme.Icon(RESOURCE_TYPE.GOLD, 48).CenterOn(Align.Right)))
                .Aligned(Align.Top).Size(620, 180).Anchor(Align.Top, 0, Top + 12).NoHits().Named("Stage"),
            Ui.Column(38,
                    hud.dailyGiftBt = Tile("HUD_GIFT", Theme.Icon("gift", 100)),
                    hud.questBt = LockedTile("HUD_QUESTS", "quests", hud.questNotify = Theme.RedDot()),
                    hud.leadedBoardBt = LockedTile("HUD_RANKS", "trophy", hud.leaderBoardNotify = Theme.RedDot()),
                    hud.horseBt = LockedTile("HUD_HORSES", "horse"))
                .Aligned(Align.Top).Size(TileSize, 700).Anchor(Align.TopLeft, 22, Top).Named("Left"),
            Ui.Column(18,
                    hud.settingBt = Tile(null, Theme.Icon("settings", 92)),
                    hud.gameSpeedBt = Tile(null,
                        Theme.Icon("speed", 66).At(2, 24),
                        hud.gameSpeedTx = Theme.Label(size: 46).Size(120, 56).At(0, -26)),
                    hud.idleBar = IdleResourceBar.Build())
                .Aligned(Align.TopRight).Size(200, 700).Anchor(Align.TopRight, -22, Top).Named("Right"),
            hud.AdBonus().Anchor(Align.Right, AdBonusHiddenX, -30),
            hud.KingFruit().Anchor(Align.BottomLeft, 12, Theme.TabsHeight + 24));
    }

    /// <summary>
    /// A null key gives a tile without a caption, as for settings and speed.
    /// </summary>
    static Button Tile(string? captionKey, params ReadOnlySpan<ISceneNode> face)
    {
        var tile = Theme.Button(Tone.Paper, face).Size(TileSize);
        return captionKey is null ? tile : tile.With(Theme.Label(captionKey, 32).Size(170, 44).CenterOn(Align.Bottom, 0, 4));
    }

    /// <summary>
    /// Puts the open face, the closed face and the padlock into one tile, then hands them to a
    /// LockButton that can tell the states apart. The badge is optional: horses have none.
    /// </summary>
    static LockButton LockedTile(string captionKey, string icon, NotifyIcon? badge = null)
    {
        var (open, closed, padlock) = (Theme.Icon(icon, 100), Theme.Icon(icon, 92), Theme.Padlock(64));
        // The closed face is the same icon, made smaller (92 against 100), grey and 60% opaque, so
        // that it reads as locked.
        closed.Tinted(Color.White with { A = 0.6f }).Material = new Material("Locked") { IsGrey = true };
        var tile = Tile(captionKey, open, closed, padlock.At(34, 24));
        if (badge is not null)
            tile.With(badge);
        // The LockButton joins the tile's own object, and the field receives this component, not
        // the Button beneath it.
        return tile.Object.Add(new LockButton { unlockGroup = open.Object, lockGroup = closed.Object, lockIcon = padlock });
    }

    /// <summary>
    /// Makes a new, disabled animation for each icon. UpdateKingFruitBt turns the king fruit's on
    /// and off.
    /// </summary>
    static UIIdleAni Wiggle() => new() { scaleFactor = 1.12f, angelFactor = 6, intervalTime = 1.5f, Enabled = false };

    /// <summary>
    /// Besides returning the button, this sets the type icon, amount, time bar and adBonusBt
    /// fields. The film icon is kept in a local because the VideoButton needs its object.
    /// </summary>
    VideoButton AdBonus()
    {
        var film = Theme.Icon("video", 72).And(Wiggle());
        var button = Theme.Button(Tone.Gold,
            Theme.Rays(250, Color.White).At(0, 50),
            adBonusTypeIcon = Theme.Icon("PreLoadSprites/resources/AdsBonusGold", 128).At(0, 50),
            adbonusQuanTx = Theme.Label(size: 42).Size(172, 52).At(0, -26),
            adBonusTimeBar = Theme.ProgressBar(Tone.Danger, 28, hasCaption: false).Width(160).At(0, -68),
            film.CenterOn(Align.TopLeft, 12, -4)).Size(204, 208);
        return adBonusBt = button.Object.Add(new VideoButton { adsIcon = film.Object });
    }

    /// <summary>
    /// UpdateKingFruitBt searches below this button for a UIIdleAni, so another one added here
    /// could be found in place of the icon's.
    /// </summary>
    Button KingFruit() => kingFruitBt = Theme.Pressable(Theme.Frame("medallion").Size(196, 204),
        Theme.Icon("ui/king_fruit", 156).At(0, 16).And(Wiggle()),
        kingFruitProgressBar = Theme.ProgressBar(Tone.Gold, 50, hasCaption: false).Width(188).CenterOn(Align.Bottom, 0, 14)
            .With(kingFruitLeveTx = Theme.Label(size: 36).Stretch(12, 0)),
        kingFruitNotify = Theme.RedDot().CenterOn(Align.TopRight, -26, -28)).Named("KingFruit");
}
