/*
 * Polls the saved game and records the real minute at which each named milestone is first seen,
 * writing it to the diary as well. Each call of Watch first updates the stretch without progress,
 * using Climb and what the player could buy, and then tests every milestone. The indexer and
 * ToJson read what these calls have stored, so Watch must have run before a name can be looked up.
 */
using System.Text.Json;

namespace OrchardKeep.Dev;

/// <summary>When things first happened, in real minutes, and how long the player ever had nothing to look forward to.</summary>
public sealed class Milestones(TextWriter diary)
{
    const double WaitsCountedFor = 6 * 60;

    readonly OrderedDictionary<string, double?> minutes = [];
    readonly Climb climb = new(diary);
    double lastAdvance, longestWait;

    static UserData Save => DataManager.userData;

    static bool CanBuySomething =>
        GamePlayUtil.IsShowKingFruitNotify() || Summoning.CanAfford || Recruiting.CanBuySlot || Researching.Choice is not null;

    /// <summary>
    /// A lab attribute with no saved level counts as zero, so one untouched attribute keeps this
    /// false; NONE is left out because it is no research.
    /// </summary>
    static bool IsWholeLabResearched => GamePlayUtil.IsUnlockLab()
        && Enum.GetValues<LAB_ATT>().All(att => att == LAB_ATT.NONE || Save.labData.labAttLevel.GetValueOrDefault($"{att}") > 0);

    /// <summary>Null until it has happened.</summary>
    public double? this[string name] => minutes[name];

    public void Watch()
    {
        var now = Time.Real / 60;
        // climb.Watch has to stay on the left: it must see each call, and after a true
        // CanBuySomething the || would skip it.
        if (climb.Watch(now) || CanBuySomething)
            lastAdvance = now;
        // A wait still going on counts too: with the last advance at minute 50 and now at 58.5,
        // the longest wait becomes at least 8.5. After minute 360 the figure no longer changes.
        if (now <= WaitsCountedFor)
            longestWait = Math.Max(longestWait, now - lastAdvance);

        Note("kingFruit", Save.kingFruitData.level > 1);
        Note("cards", GamePlayUtil.IsUnlockCardFunction());
        Note("firstDefeat", climb.Defeats > 0);
        Note("store", GamePlayUtil.IsUnlockStore());
        Note("quests", GamePlayUtil.IsUnlockQuest());
        Note("lab", GamePlayUtil.IsUnlockLab());
        Note("firstPrestige", Save.progressData.prestigeLv >= 1);
        Note("secondPrestige", Save.progressData.prestigeLv >= 2);
        Note("rare", GamePlayUtil.IsHaveCardRarity(CARD_RARITY.RARE));
        Note("epic", GamePlayUtil.IsHaveCardRarity(CARD_RARITY.EPIC));
        Note("legend", GamePlayUtil.IsHaveCardRarity(CARD_RARITY.LEGEND));
        Note("mythic", GamePlayUtil.IsHaveCardRarity(CARD_RARITY.MYTHIC));
        Note("wholeLab", IsWholeLabResearched);

        void Note(string name, bool hasHappened)
        {
            // Registers the name with null on the first call, so a milestone that is never reached
            // still appears in the JSON, in the order of the calls above.
            minutes.TryAdd(name, null);
            if (!hasHappened || minutes[name] is not null)
                return;
            minutes[name] = Math.Round(now, 2);
            diary.Note(now, name);
        }
    }

    public string ToJson() => JsonSerializer.Serialize(new OrderedDictionary<string, object?>(
        minutes.Select(milestone => KeyValuePair.Create(milestone.Key, (object?)milestone.Value)))
    {
        ["longestWait"] = Math.Round(longestWait, 2),
        ["longestStall"] = Math.Round(climb.LongestStall, 2),
        ["regain"] = climb.Regains.Select(share => Math.Round(share, 2)),
    });
}
