/*
 * Drives a new player's save through a Session and checks when each lesson comes and when it is
 * skipped. One theory cuts the first battle short in five ways and plays on until the hero cards'
 * lesson is over; the other builds a save by hand, with or without a lesson's progress, and looks
 * at it two seconds later. AwaitLesson only waits for a lesson to start, while NextLesson also
 * plays it out and clears the popups, so that the battle can go on to the next one.
 */
using OrchardKeep.Dev;

namespace OrchardKeep.Tests;

/// <summary>A lesson counts as done once the player has seen it, or once the save has made the progress that it teaches.</summary>
public sealed class LessonTests : IDisposable
{
    /// <summary>The ways in which a new player's first battle can end early.</summary>
    public enum Cut
    {
        /// <summary>
        /// The closed and crashed cases all go through Restart, and only the crashes pass isKilled.
        /// WallFell never restarts: the same session goes on to its next battle.
        /// </summary>
        ClosedAfterTheOpening, CrashedAfterTheOpening, CrashedAsTheOpeningEnds, WallFell, CrashedInTheHeroCardsTalk,
    }

    readonly Session session = new();

    /// <summary>
    /// Looked up again at each use, as is Save, so that no test holds on to an object from before a
    /// Restart.
    /// </summary>
    static TutorialPanel Panel => TutorialPanel.Instance;

    static UserData Save => DataManager.userData;

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData(Cut.ClosedAfterTheOpening)]
    [InlineData(Cut.CrashedAfterTheOpening)]
    [InlineData(Cut.CrashedAsTheOpeningEnds)]
    [InlineData(Cut.WallFell)]
    [InlineData(Cut.CrashedInTheHeroCardsTalk)]
    public void TheLessonsNotYetSeenStillComeAfterTheFirstBattleIsCutShort(Cut cut)
    {
        session.Start().WaitForBattle().FollowTutorial();
        Assert.True(GamePlayUtil.IsDoneTut(TUTORIAL.OPEN_SCENE));
        // Holds the lessons played to their end, before and after the cut alike, so a lesson that
        // came twice would show up twice.
        var seen = new List<TUTORIAL>();
        switch (cut)
        {
            case Cut.ClosedAfterTheOpening:
                session.Wait(15);
                session.Restart();
                break;
            case Cut.CrashedAfterTheOpening:
                session.Wait(15);
                session.Restart(isKilled: true);
                break;
            case Cut.CrashedAsTheOpeningEnds:
                // There is no wait here, unlike in the case above: the kill comes as soon as
                // FollowTutorial returns from the opening.
                session.Restart(isKilled: true);
                break;
            case Cut.WallFell:
                session.Wait(15);
                // Takes away exactly the health that is left, so the wall falls whatever its
                // level.
                BattleStage.Map.wall.HPChange(-BattleStage.Map.wall.curHp);
                session.WaitUntil(() => Save.gameStatistic.battleCount == 2, "the next battle starts");
                break;
            case Cut.CrashedInTheHeroCardsTalk:
                // AwaitLesson leaves the lesson unplayed, so the loop finishes those before CARD
                // and stops with CARD just begun. CARD is not added to the list, as it has yet to
                // be seen to its end.
                while (AwaitLesson() != TUTORIAL.CARD)
                    seen.Add(NextLesson());
                session.WaitUntil(Panel.IsNpcShowing, "the hero cards' talk starts");
                session.Restart(isKilled: true);
                break;
        }

        session.WaitForBattle();
        // In the last case the list already holds KING_FRUIT, so only CARD may come now. Were
        // KING_FRUIT to come again, the list would have three entries and the comparison below
        // would fail.
        while (!seen.Contains(TUTORIAL.CARD))
            seen.Add(NextLesson());

        // A lesson that has ended never comes again.
        Assert.Equal([TUTORIAL.KING_FRUIT, TUTORIAL.CARD], seen);
        Assert.Contains(Save.kingFruitData.attLevels.Values, level => level > 0);
        // One summon with no gold spent shows that the lesson's summon was free and happened once,
        // even when the first try was cut off by a crash.
        Assert.Equal((1, 0), (Save.cardFunctionData.summonTimes, Save.gameStatistic.spentGold));
        Assert.Equal(2, GamePlayUtil.GetCardsOnCurBoard().Count(id => id != QZCommon.CARD_EMPTY_CODE));
    }

    [Theory]
    [InlineData(TUTORIAL.OPEN_SCENE, false)]
    [InlineData(TUTORIAL.OPEN_SCENE, true)]
    [InlineData(TUTORIAL.KING_FRUIT, false)]
    [InlineData(TUTORIAL.KING_FRUIT, true)]
    [InlineData(TUTORIAL.CARD, false)]
    [InlineData(TUTORIAL.CARD, true)]
    [InlineData(TUTORIAL.LAB, false)]
    [InlineData(TUTORIAL.LAB, true)]
    public void ASaveThatHasMadeTheProgressOfALessonSkipsItAndOtherwiseItStillComes(TUTORIAL tut, bool isPast)
    {
        session.Start().Become(Career.Newcomer, save =>
        {
            save.tutData = new TutData();
            // With every other lesson marked as done, only the one under test can start or be
            // skipped.
            foreach (var other in Enum.GetValues<TUTORIAL>().Except([tut]))
                save.tutData.DoneTut(other);
            // Applied whether or not isPast is set, so having reached stage 3, level 5 must not by
            // itself count as the progress of CARD or LAB.
            if (tut is TUTORIAL.CARD or TUTORIAL.LAB)
                (save.progressData.curStage, save.progressData.curLevel) = (3, 5);
            // The tutorial record was emptied above and never names this lesson, so if it is found
            // done, that must come from the progress made here.
            if (isPast)
                MakeTheProgressOf(tut, save);
        });
        session.Wait(2);

        Assert.Equal(isPast, GamePlayUtil.IsDoneTut(tut));
        // Of the four lessons only the opening has to be running within the two seconds. For the
        // others it is enough that they are not yet marked as done.
        Assert.Equal(tut == TUTORIAL.OPEN_SCENE && !isPast, Panel.IsInTut(TUTORIAL.OPEN_SCENE));
    }

    /// <summary>
    /// Writes a single small sign of progress for each lesson, such as one summon for CARD or one
    /// level for KING_FRUIT. A lesson without a case leaves the save unchanged.
    /// </summary>
    static void MakeTheProgressOf(TUTORIAL tut, UserData save)
    {
        switch (tut)
        {
            case TUTORIAL.OPEN_SCENE:
                save.progressData.curLevel = 2;
                break;
            case TUTORIAL.KING_FRUIT:
                save.kingFruitData.attLevels[nameof(ATTRIBUTE.HP)] = 1;
                break;
            case TUTORIAL.CARD:
                save.cardFunctionData.summonTimes = 1;
                break;
            case TUTORIAL.LAB:
                GamePlayUtil.CheckLabData();
                save.labData.labAttLevel[nameof(LAB_ATT.GOLD_KILL)] = 1;
                break;
        }
    }

    /// <summary>Follows the next lesson to its end, and goes back to the battle.</summary>
    TUTORIAL NextLesson()
    {
        // Read before the lesson is played, since it is the running lesson that the panel names.
        var lesson = AwaitLesson();
        session.FollowTutorial();
        UIManager.Instance.HideAllPopup();
        return lesson;
    }

    /// <summary>Waits as long as a few levels take.</summary>
    TUTORIAL AwaitLesson()
    {
        session.WaitUntil(() => Panel.isInTut, "a lesson comes", seconds: 300);
        return Panel.curTut;
    }
}
