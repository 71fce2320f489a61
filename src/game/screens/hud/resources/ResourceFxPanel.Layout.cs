/*
 * Builds the reward effect: a shared shine, one particle burst for each currency and a column of
 * amount captions. Shine and Caption each register a clip with the captions animator under a
 * trigger name, and ShowOne fires those triggers later. The names passed to Caption must therefore
 * match the ones used by the Show methods. Animator and particles run in real time, so a paused
 * game does not hold them up.
 */
namespace OrchardKeep.Screens;

public sealed partial class ResourceFxPanel
{
    const string ShineTrigger = "Shine";

    readonly Animator captions = new() { IsRealTime = true };

    [Template("PreLoadPrefabs/UI/Panels/")]
    static SceneObject Layout(ResourceFxPanel panel) =>
        Theme.Veil(panel, PanelOrder.Rewards,
            panel.Shine(),
            panel.goldParticle = Burst("GOLD"),
            panel.crystalParticle = Burst("CRYSTAL"),
            panel.gemParticle = Burst("GEM"),
            panel.adsTicketParticle = Burst("ADS_TICKET"),
            panel.pvpTicketParticle = Burst("PVP_TICKET"),
            Ui.Column(8,
                    panel.Caption("ShowGold", "GOLD", Palette.Gold, out panel.goldTx),
                    panel.Caption("ShowCrystal", "CRYSTAL", Palette.Sky, out panel.crystalTx),
                    panel.Caption("ShowGem", "GEM", Palette.Lilac, out panel.gemTx),
                    panel.Caption("ShowAdsTicket", "ADS_TICKET", Palette.Sky, out panel.adsTicketTx),
                    panel.Caption("ShowPvPTicket", "PVP_TICKET", Palette.Coral, out panel.pvpTicketTx))
                .Size(900, 700).And(panel.captions));

    /// <summary>
    /// The lifetime is 1 + 0.8 + 0.3 + 0.1 = 2.2 seconds: hover, staggered start, flight and a
    /// small margin, so that particles do not expire on the way. Lengthen those phases and this
    /// follows. World space lets MoveToTask steer the particles towards a counter's scene position.
    /// </summary>
    static ParticleSystem Burst(string currency) => new ParticleSystem
    {
        Pictures = [Sprites.Get("PreLoadSprites/resources/" + currency)],
        IsRealTime = true,
        InWorldSpace = true,
        Burst = 16,
        Speed = (1100, 2300),
        Drag = 6,
        Size = (76, 96),
        Rotation = (-25, 25),
        Spin = (-30, 30),
        Lifetime = HoverSeconds + SpreadSeconds + FlightSeconds + 0.1f,
        SizeOverLife = [(0, 0.3f), (0.1f, 1, Ease.OutBack)],
        AlphaOverLife = [(0.9f, 1), (1, 0)],
    }.Size(0).Named(currency);

    /// <summary>
    /// The light comes up in 0.15 seconds, holds until 0.9 and is gone at 1.3, when the clip also
    /// switches it off.
    /// </summary>
    SceneObject Shine()
    {
        var fade = new CanvasGroup();
        var light = Ui.Box(Theme.Glow(1000, Palette.Scrim), Theme.Rays(760, Palette.Gold)).And(fade).Inactive();
        captions.Triggered(ShineTrigger, new Clip().Active(light, (0, 1), (1.3f, 0))
            .Alpha(fade, (0, 0), (0.15f, 1), (0.9f, 1), (1.3f, 0)));
        return light;
    }

    RowLayout Caption(string trigger, string currency, Color color, out Text amount)
    {
        var fade = new CanvasGroup();
        var line = Ui.Row(12,
            Theme.Icon("PreLoadSprites/resources/" + currency, 128),
            amount = Theme.Label(size: 104).Tinted(color)).Height(136).And(fade).Inactive();
        // The line pops up from 0.3 of its size in 0.28 seconds. It begins to fade at 1 second,
        // just as the particles leave for the counter, and is switched off at 1.3.
        captions.Triggered(trigger, new Clip()
            .Active(line, (0, 1), (1.3f, 0))
            .Scale(line, (0, 0.3f), (0.28f, 1, Ease.OutBack))
            .Alpha(fade, (1, 1), (1.3f, 0)));
        return line;
    }
}
