/*
 * Runs each tutorial under some disturbance and checks that it still ends. Start builds a fresh
 * session in which only the chosen tutorial is left, applies the disturbance and triggers the
 * tutorial. FollowTutorial then plays it, calling the given action at each step, which is where
 * most disturbances and checks are hooked in. IsLearnt tells whether the player really did what
 * was taught, whereas AssertEnded tells whether the game was handed back; a tutorial can pass the
 * second without the first.
 */
using OrchardKeep.Dev;

namespace OrchardKeep.Tests;

/// <summary>Whatever comes between, a tutorial ends and hands back a game that runs and takes input.</summary>
public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// Null until Start runs, which is why Dispose checks for it. Start may run many times in one
    /// test and replaces the session each time.
    /// </summary>
    Session session = null!;

    public static TheoryData<TUTORIAL> Tutorials =>
        [TUTORIAL.OPEN_SCENE, TUTORIAL.CARD, TUTORIAL.KING_FRUIT, TUTORIAL.SACRIFICE, TUTORIAL.LAB];

    static UserData Save => DataManager.userData;

    static TutorialPanel Panel => TutorialPanel.Instance;

    public void Dispose() => session?.Dispose();

    [Theory]
    [MemberData(nameof(Tutorials))]
    public void ADialogAtTheStartIsWaitedForAndOtherPopupsAreClosed(TUTORIAL tut)
    {
        Start(tut, () =>
        {
            CardSummonLvPopup.Instance.Show();
            ConfirmPopup.Instance.Show("", "", onAccept: null);
            // The game is already paused when the tutorial begins, and AssertEnded still expects
            // it to run afterwards.
            GameUtil.SetPauseGame(true);
        });

        session.Wait(5);
        // Five seconds on, the tutorial must not have begun to talk, as the confirm dialog is
        // still unanswered.
        Assert.False(Panel.IsNpcShowing());
        session.Tap(ConfirmPopup.Instance.okBt);
        session.FollowTutorial(() => Assert.False(CardSummonLvPopup.Instance.IsShow));

        Assert.True(IsLearnt(tut));
        AssertEnded(tut);
    }

    [Theory]
    [MemberData(nameof(Tutorials))]
    public void LosingFocusAtEveryStepUndoesNothing(TUTORIAL tut)
    {
        // Takes all the gold away, so the lesson must be learnt without any.
        Start(tut, () => GamePlayUtil.ResourceChange(RESOURCE_TYPE.GOLD, -Save.gold));

        session.FollowTutorial(LeaveAndReturn);

        Assert.True(IsLearnt(tut));
        // No tutorial may cost gems. For CARD the gems earned must be zero too, so that a cost
        // cannot be hidden by a gift; for the others, earned gems are left out of the sum.
        Assert.Equal(0, Save.gameStatistic.spentGem + (tut == TUTORIAL.CARD ? Save.gameStatistic.earnGem : 0));
        AssertEnded(tut);
    }

    [Theory]
    [MemberData(nameof(Tutorials))]
    public void TheOfflineDialogCanBeAnsweredAtAnyStep(TUTORIAL tut)
    {
        var steps = 0;
        Start(tut);
        // An undisturbed run counts the steps. The tutorial is then replayed from a new session
        // once per step, with the outage one step later each time: three steps would make four
        // runs in all.
        session.FollowTutorial(() => steps++);

        for (var outage = 1; outage <= steps; outage++)
        {
            var step = 0;
            Start(tut);

            session.FollowTutorial(() =>
            {
                // The count passes the chosen step once per run, so the network is cut only once.
                if (++step == outage)
                    GoOffline();
            });

            AssertEnded(tut);
        }
    }

    [Theory]
    [MemberData(nameof(Tutorials))]
    public void OfflineOnlyTheLabWaitsForAnotherTime(TUTORIAL tut)
    {
        Start(tut, () => GameController.Instance.SetOfflineMode(true));

        // Offline, LAB must not start at all. It also stays unmarked in the check below, so it can
        // still come later, while the others run and are learnt as usual.
        Assert.Equal(tut != TUTORIAL.LAB, Panel.isInTut);
        session.FollowTutorial();

        Assert.Equal((tut != TUTORIAL.LAB, tut != TUTORIAL.LAB), (IsLearnt(tut), GamePlayUtil.IsDoneTut(tut)));
        Assert.True(Time.Scale > 0);
    }

    [Theory]
    [InlineData(TUTORIAL.OPEN_SCENE, true)]
    [InlineData(TUTORIAL.CARD, false)]
    [InlineData(TUTORIAL.KING_FRUIT, false)]
    [InlineData(TUTORIAL.SACRIFICE, true)]
    [InlineData(TUTORIAL.LAB, true)]
    public void WithoutGemsOrPointsAStepThatCostsThemEndsTheTutorial(TUTORIAL tut, bool isLearnt)
    {
        // Empties gems and points before the tutorial starts. CARD and KING_FRUIT then end without
        // being learnt, yet AssertEnded requires them to be marked as done; the other three can
        // still be learnt.
        Start(tut, () =>
        {
            GamePlayUtil.ResourceChange(RESOURCE_TYPE.GEM, -Save.gem);
            Save.kingFruitData.point = 0;
        });

        session.FollowTutorial();

        Assert.Equal(isLearnt, IsLearnt(tut));
        AssertEnded(tut);
    }

    [Fact]
    public void ASummonByTicketStartsATutorialThatStaysPausedAndScrollsToItsTarget()
    {
        // The tutorial is not triggered here, because the summon by ticket below has to start it.
        Start(TUTORIAL.SACRIFICE, GamePlayUtil.CheatAllCard, isTriggered: false);
        var screen = HeroCardScreen.Instance;
        screen.SetData();
        // Scrolling to the last card puts the first out of reach, so the tutorial must scroll by
        // itself to get on.
        screen.ScrollToItem(screen.cardInventory.GetCount() - 1);
        Assert.False(Session.CanTap(screen.cardInventory.GetItemCtrl(0)!));

        session.WaitUntil(() => screen.newAdsCardBt.state == VIDEO_BT_STATE.ACTIVE, "a video is ready");
        session.Tap(screen.newAdsCardBt);
        session.Wait(0.5);
        session.Tap(AdsTicketConfirmPopup.Instance.ticketBt);
        session.FollowTutorial(() => Assert.Equal(0, Time.Scale));

        Assert.True(IsLearnt(TUTORIAL.SACRIFICE));
        AssertEnded(TUTORIAL.SACRIFICE);
    }

    [Fact]
    public void ATargetThatStaysCoveredEndsTheTutorial()
    {
        Start(TUTORIAL.LAB);
        // A filled canvas on the panel layer hides what the tutorial points at. It is switched off
        // before AssertEnded, which needs to tap a tab.
        var cover = Scenes.Add(Ui.Canvas(SortingLayer.Panel, Ui.Fill(Color.White)));

        session.FollowTutorial();

        cover.Object.SetActive(false);
        AssertEnded(TUTORIAL.LAB);
    }

    [Fact]
    public void ASecondTutorialIsDroppedAndALostBattleDoesNotResumeTheGame()
    {
        Start(TUTORIAL.CARD);
        // Asked for while CARD is running, LAB must be dropped and leave only a line in the log.
        TutScript.Instance.PlayTut(TUTORIAL.LAB);
        session.WaitUntil(Panel.IsNpcShowing, "the talk starts");

        // Ends the battle in the middle of the talk. Whatever follows a lost battle must leave the
        // time scale at 0 while the tutorial lasts.
        GameController.Instance.ForceEndMap();
        session.Wait(3);
        session.FollowTutorial(() => Assert.Equal(0, Time.Scale));

        Assert.Contains(session.LogLines, line => line.Contains("Overlap Tut: CARD|LAB"));
        Assert.True(IsLearnt(TUTORIAL.CARD));
        AssertEnded(TUTORIAL.CARD);
    }

    [Fact]
    public void ATalkBoxShowsOnlyWithItsSpeakerInPlaceAndItsLineBegun()
    {
        Start(TUTORIAL.OPEN_SCENE);
        var (boxFrames, faults) = (0, new List<string>());
        // The onlooker looks on every frame, not just at the steps, so a box that is wrong for a
        // single frame is caught.
        Scenes.Add(new SceneObject("Onlooker").With(new Onlooker(() =>
        {
            foreach (var npc in new[] { Panel.leftNpc, Panel.rightNpc }.Where(npc => Sight.IsShown(npc.dailogGroup)))
            {
                boxFrames++;
                var (text, place) = (npc.dialogTx.textTx, npc.npcHolder.Rect.Position.X);
                // The visible length can exceed the text, and slicing past the end would throw, so
                // the smaller of the two is taken: 50 visible of a 10-letter line gives 10.
                var shown = text.Value[..Math.Min(text.VisibleLength, text.Value.Length)];
                if (place != 0 || !Sight.IsShown(npc.npcIcon.Object) || shown.Trim() == "")
                    faults.Add($"{npc.npcNameTx.Value} with its speaker at {place:0} and \"{shown}\" in its box");
            }
        })));

        session.FollowTutorial();

        Assert.Empty(faults);
        // Without this, a run in which no box ever appeared would have no faults and pass.
        Assert.True(boxFrames > 60, "The talk boxes were hardly shown.");
    }

    /// <summary>
    /// Judges by the result in the game, not by the done mark. CARD needs a board of exactly two
    /// slots, both filled; LAB needs no empty slot, given as -1; OPEN_SCENE has no case of its own
    /// and is judged by how far the talk got.
    /// </summary>
    static bool IsLearnt(TUTORIAL tut) => tut switch
    {
        TUTORIAL.CARD => GamePlayUtil.GetCardsOnCurBoard() is [not "", not ""],
        TUTORIAL.KING_FRUIT => Save.kingFruitData.attLevels.Values.Any(level => level > 0),
        TUTORIAL.SACRIFICE => CardInfoPopup.Instance.listSacrifice.Count == 2,
        TUTORIAL.LAB => GamePlayUtil.GetLabEmptySlot() == -1,
        _ => Panel.npcTalkIndex == 2,
    };

    /// <summary>
    /// The order matters: the record is emptied before the other tutorials are marked as done, and
    /// the disturbance in before comes after the session is ready but ahead of the trigger. Pass
    /// isTriggered as false when the test starts the tutorial by other means.
    /// </summary>
    void Start(TUTORIAL tut, Action? before = null, bool isTriggered = true)
    {
        session?.Dispose();
        session = new Session().Start().ReadyFor(tut);
        Save.tutData = new TutData();
        foreach (var other in Enum.GetValues<TUTORIAL>().Except([tut]))
            GamePlayUtil.FinishTut(other);
        before?.Invoke();
        if (isTriggered)
            TutScript.Instance.PlayTut(tut);
    }

    /// <summary>
    /// Loses focus for a single step, then checks that the game is still paused shortly after the
    /// return. It is therefore only of use while a tutorial holds the pause.
    /// </summary>
    void LeaveAndReturn()
    {
        App.SetFocus(false);
        session.Step();
        App.SetFocus(true);
        session.Wait(0.2);
        Assert.Equal(0, Time.Scale);
    }

    /// <summary>
    /// Cuts the network, then leaves and returns, and gives the dialog four seconds to come up.
    /// Once it is answered, the game must be paused exactly when the tutorial is still going on.
    /// </summary>
    void GoOffline()
    {
        Device.Network.IsCutOff = true;
        LeaveAndReturn();
        session.Wait(4);
        session.Tap(ConfirmPopup.Instance.okBt);
        session.Wait(0.5);
        Assert.True(GameController.Instance.isOfflineMode);
        Assert.Equal(Panel.isInTut, Time.Scale == 0);
    }

    /// <summary>
    /// Looks at inactive views and buttons too, since one left disabled in a closed window would
    /// only show when it is next opened. The popups are closed before the tap on the HERO tab,
    /// which proves that input works, and the last line proves that the summon button is back at
    /// its normal price.
    /// </summary>
    void AssertEnded(TUTORIAL tut)
    {
        Assert.True(GamePlayUtil.IsDoneTut(tut));
        Assert.True(Time.Scale > 0);
        Assert.False(Panel.IsShow);
        Assert.All(Scenes.FindAll<ScrollView>(includeInactive: true), view => Assert.True(view.Enabled));
        Assert.All(Scenes.FindAll<ButtonUtilities>(includeInactive: true), button => Assert.True(button.button.Enabled));
        UIManager.Instance.HideAllPopup();
        session.Tap("Tabs/HERO");
        Assert.Equal(GamePlayUtil.GetNewCardGoldPrice(), HeroCardScreen.Instance.newCardBt.price);
    }

    /// <summary>Looks at the scene once a frame, when everything has moved.</summary>
    sealed class Onlooker(Action look) : Component
    {
        protected override void OnLateFrame() => look();
    }
}
