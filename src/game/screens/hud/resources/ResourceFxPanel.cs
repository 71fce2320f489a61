/*
 * Plays the effect of a grant. Show takes a reward, starts ShowOne for each currency that is not
 * zero and adds the coin sounds. ShowOne sets the caption, fires its clip and the shine, and hands
 * the particles to PlayParticleFx, which sends them to the matching icon in the top bar. Init must
 * run first, because it fetches those icons.
 */
namespace OrchardKeep.Screens;

/// <summary>A grant's effect: each currency shows its amount and bursts into particles, which then fly to its counter.</summary>
public sealed partial class ResourceFxPanel : UIPanelSingleton<ResourceFxPanel>
{
    public Text goldTx = null!, crystalTx = null!, gemTx = null!, adsTicketTx = null!, pvpTicketTx = null!;
    public ParticleSystem goldParticle = null!, crystalParticle = null!, gemParticle = null!;
    public ParticleSystem adsTicketParticle = null!, pvpTicketParticle = null!;

    RectTransform goldResourceRect = null!, crystalResourceRect = null!, gemResourceRect = null!;
    RectTransform adsTicketRect = null!, pvpTicketRect = null!;

    /// <summary>
    /// Reads the icons from TopResourceBar, whose layout must have filled them by now.
    /// </summary>
    public override void Init()
    {
        base.Init();
        var bar = TopResourceBar.Instance;
        (goldResourceRect, crystalResourceRect, gemResourceRect) = (bar.goldIconRec, bar.crystalIconRec, bar.gemIconRec);
        (adsTicketRect, pvpTicketRect) = (bar.adsTicketRec, bar.pvpTicketRec);
    }

    public void Show(RewardConfig reward)
    {
        Show();
        // Ends the routines of an earlier grant. It has to come before SoundTask starts below, or
        // it would silence the new grant too.
        StopAllRoutines();
        if (reward.gold != 0)
            ShowGold(reward.gold);
        if (reward.crystal != 0)
            ShowCrystal(reward.crystal);
        if (reward.gem != 0)
            ShowGem(reward.gem);
        if (reward.adsTicket != 0)
            ShowAdsTicket(reward.adsTicket);
        if (reward.pvpTicket != 0)
            ShowPvPTicket(reward.pvpTicket);
        // An empty reward opens the panel but makes no sound.
        if (reward.IsEmpty())
            return;
        StartRoutine(SoundTask());
        // The sounds play a second time after the hover, when the particles set off for the
        // counters.
        CoroutineUtil.Instance.ExecuteDelayInRealTime(HoverSeconds, () => StartRoutine(SoundTask()));
    }

    /// <summary>
    /// Like the methods below, it neither opens the panel nor plays sounds; Show(RewardConfig) does
    /// both.
    /// </summary>
    public void ShowGold(double amount) => ShowOne("ShowGold", amount, goldTx, goldParticle, goldResourceRect);

    public void ShowCrystal(double amount) => ShowOne("ShowCrystal", amount, crystalTx, crystalParticle, crystalResourceRect);

    public void ShowGem(double amount) => ShowOne("ShowGem", amount, gemTx, gemParticle, gemResourceRect);

    public void ShowAdsTicket(double amount) => ShowOne("ShowAdsTicket", amount, adsTicketTx, adsTicketParticle, adsTicketRect);

    public void ShowPvPTicket(double amount) => ShowOne("ShowPvPTicket", amount, pvpTicketTx, pvpTicketParticle, pvpTicketRect);

    static IEnumerator<Wait> SoundTask()
    {
        // Nine sounds, 0.05 seconds apart, take about 0.45 seconds in real time.
        for (var i = 0; i < 9; i++)
        {
            GameUtil.PlaySound("CoinGoldRewardFx");
            yield return Wait.RealSeconds(0.05f);
        }
    }

    void ShowOne(string trigger, double amount, Text caption, ParticleSystem particles, RectTransform target)
    {
        caption.Value = "+" + FormatUtil.FormatNumber(amount);
        captions.SetTrigger(trigger);
        captions.SetTrigger(ShineTrigger);
        // Caps the burst for small grants: 3 tickets give no more than 3 particles. Amounts too
        // large for an int, such as 5e12 gold, become int.MaxValue instead of overflowing, and the
        // burst size of 16 is then the limit. Set before PlayParticleFx, which restarts the
        // system.
        particles.MaxCount = int.CreateSaturating(amount);
        PlayParticleFx(particles, target);
    }
}
