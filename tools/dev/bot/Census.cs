/*
 * Takes one reading of the game's live counts, heap and logs, so that readings printed hour after
 * hour show whether anything keeps growing.
 */
namespace OrchardKeep.Dev;

/// <summary>The counts that must level off however long the game runs.</summary>
sealed record Census(double Hours, int Cards, int Objects, int Routines, int Observers, double HeapMegabytes, long LogKilobytes)
{
    /// <summary>
    /// The observers are six lists added up. The forced collection leaves garbage out of the heap's
    /// size.
    /// </summary>
    public static Census Take() => new(
        Math.Round(Time.Real / 3600, 2),
        DataManager.userData.cardFunctionData.listCards.Count,
        SceneObject.LiveCount,
        Engine.Routines.Count,
        Count(typeof(DataManager), "userDataChangeListeners") + Count(typeof(GamePlayUtil), "resourceObserverList")
            + Count(typeof(GamePlayUtil), "battleParamsChangeObservers") + Count(typeof(TutorialPanel), "listeners")
            + Count(Localization.Instance, "listText") + Count(AdsManager.Instance, "observerList"),
        Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1),
        new DirectoryInfo(Device.Home.Logs).GetFiles().Sum(file => file.Length) / 1000);

    /// <summary>
    /// The lists are named in strings, so renaming one breaks this only at run time.
    /// </summary>
    static int Count(object owner, string list) => (int)MemberPath.Read(owner, list + ".Count")!;
}
