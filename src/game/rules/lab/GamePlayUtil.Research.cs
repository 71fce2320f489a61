namespace OrchardKeep.Rules;

public static partial class GamePlayUtil
{
    /// <summary>The lowest open slot without a research, or -1.</summary>
    public static int GetLabEmptySlot()
    {
        for (var slot = 0; slot < Lab.labSlot; slot++)
            if (ResearchIn(slot) == null) return slot;
        return -1;
    }

    public static bool IsShowLabNotify() => IsUnlockLab() && GetLabEmptySlot() != -1;

    public static int GetLabUnlockSlotGemPrice() => ConfigHelper.GetValueInCfgList(LabCfg.gemUnlockPrice, Lab.labSlot);

    /// <summary>The caller takes the price first, and gives it back when this refuses. Saves.</summary>
    public static bool UnlockLabSlot()
    {
        if (Lab.labSlot >= LabCfg.maxSlot) return Refuse("Lab: reach max slot!");

        Lab.labSlot++;
        SaveAndNotify();
        return true;
    }

    /// <summary>The caller looks for a free slot and takes the price first, and gives it back when this refuses. Saves.</summary>
    public static bool StartResearchLabItem(LAB_ATT att)
    {
        var slot = GetLabEmptySlot();
        if (slot == -1) return Refuse("Lab: no free slot!");

        Lab.researchingItems.Add(new LabResearchingData { slotIndex = slot, att = att.ToString(), startTime = Now.Ticks });
        UpdateQuest(QUEST.RESEARCH_TECH, 1);
        SaveAndNotify();
        return true;
    }

    /// <summary>Refuses a research that has ended, also one that waits for its completion check. Saves.</summary>
    public static bool ReduceResearchTime(LAB_ATT att)
    {
        if (ResearchOf(att) is not { } research) return Refuse("Lab: item is not researching!");
        if (Since(research.startTime) >= GetLabResearchTime(att)) return Refuse("Lab: the research has already ended!");

        research.startTime -= LabCfg.timeReduceMinutes * TimeSpan.TicksPerMinute;
        SaveAndNotify();
        return true;
    }

    public static TimeSpan GetLabRemainTime(LAB_ATT att, out float progress)
    {
        progress = 0;
        if (ResearchOf(att) is not { } research) return TimeSpan.Zero;

        var (elapsed, total) = (Since(research.startTime), GetLabResearchTime(att));
        progress = Share(elapsed.Ticks, total.Ticks);
        return NotNegative(total - elapsed);
    }

    /// <summary>Completes every research whose time has passed, also while the game was closed. Saves when one has.</summary>
    public static void CheckLabResearchComplete()
    {
        var completed = false;
        foreach (var research in Lab.researchingItems.ToArray())
        {
            var att = SubjectOf(research);
            if (Since(research.startTime) < GetLabResearchTime(att)) continue;

            // Removed first, so that no save holds both the new level and the research that would raise it again.
            Lab.researchingItems.Remove(research);
            LevelUpLabItem(att);
            GameUtil.PlaySound("labDone");
            completed = true;
        }

        if (completed) SaveAndNotify();
    }

    static LAB_ATT SubjectOf(LabResearchingData research) => Enum.TryParse(research.att, out LAB_ATT att) ? att : LAB_ATT.NONE;

    static LabResearchingData? ResearchOf(LAB_ATT att) => Lab.researchingItems.Find(research => SubjectOf(research) == att);

    // Without a closure, as the lab's red dot asks every second.
    static LabResearchingData? ResearchIn(int slot)
    {
        foreach (var research in Lab.researchingItems)
            if (research.slotIndex == slot) return research;
        return null;
    }
}
