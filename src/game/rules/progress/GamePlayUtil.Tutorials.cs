namespace OrchardKeep.Rules;

public static partial class GamePlayUtil
{
    public static void FinishTut(TUTORIAL tut) => Save.tutData.DoneTut(tut);

    public static bool IsDoneTut(TUTORIAL tut) => Save.tutData.IsDoneTut(tut);

    public static void FinishAllTut()
    {
        foreach (var tut in Enum.GetValues<TUTORIAL>().Where(tut => tut != TUTORIAL.NONE)) FinishTut(tut);
    }

    /// <summary>Only <see cref="FinishAllTut"/> marks the test tutorial.</summary>
    public static bool IsDoneAllTut() => IsDoneTut(TUTORIAL.TEST);

    public static void FinishGuide(NPC_GUIDE guide) => Save.tutData.DoneGuide(guide);

    public static bool IsShouldShowTutSacrifice() =>
        !IsDoneTut(TUTORIAL.SACRIFICE)
        && IsDoneTut(TUTORIAL.KING_FRUIT)
        && Cards.listCards.Keys.Count(id => !IsEquipped(id, Current)) >= 2;
}
