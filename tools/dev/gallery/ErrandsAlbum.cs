/*
 * Stages the quest list, the daily gift and the stable, each in more than one state where
 * possible. It changes the save through GamePlayUtil and moves the session's clock forward before
 * showing a popup.
 */
namespace OrchardKeep.Dev;

/// <summary>Quests, the daily gift and the horses.</summary>
sealed class ErrandsAlbum : Album
{
    protected override void Stage()
    {
        var quests = GamePlayUtil.GetQuestUIDataList();
        // The first four quests reach their target and the rest get half, such as 25 of 50. Three
        // are then claimed, which leaves one finished but unclaimed, so the list shows all three
        // states.
        foreach (var (index, quest) in quests.Index())
            GamePlayUtil.UpdateQuest(quest.type, (int)(index < 4 ? quest.target : quest.target / 2));
        foreach (var quest in quests.Take(3))
            GamePlayUtil.ClaimQuestReward(quest.type);
        ViewPopup("quests", QuestPopup.Instance);

        Session.Clock.Advance(TimeSpan.FromDays(1));
        ViewPopup("gift", DailyGiftPopup.Instance);
        // Claimed before the popup opens, so that this second view shows the gift as already
        // taken.
        GamePlayUtil.SetClaimDailyGift();
        DailyGiftPopup.Instance.Show();
        var calendar = Ui.Row(20).Size(1000, 220).At(0, -740);
        DailyGiftPopup.Instance.With(calendar);
        foreach (var (day, type) in Enum.GetValues<DAILY_GIFT_TYPE>().Index())
        {
            // Days count from one: day 1 is claimed, day 2 is the current one and the later ones
            // are still to come.
            Templates.Get("Prefabs/UI/Rows/DailyGiftUIItem").Instantiate<DailyGiftUIItem>(calendar.Object)
                .SetData(new DailyGiftUIData { day = day + 1, curDay = 2, isClaimed = day == 0, type = type });
        }

        ViewAndClose("gift-claimed-and-calendar");

        ViewPopup("stable", HorsePopup.Instance);
        // Two slots are bought first because horses 0 and 1 are both sent out below.
        GamePlayUtil.SetPurcaseHorseSlot();
        GamePlayUtil.SetPurcaseHorseSlot();
        GamePlayUtil.HorseGo(0, RESOURCE_TYPE.GOLD, 0);
        GamePlayUtil.HorseGo(1, RESOURCE_TYPE.ADS_TICKET, 2);
        Session.Clock.Advance(TimeSpan.FromMinutes(50));
        ViewPopup("stable-busy", HorsePopup.Instance);
    }
}
