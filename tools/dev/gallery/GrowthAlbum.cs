/*
 * Pictures three growth screens, each first as the save stands and then after the save has been
 * edited to look well advanced. The stages run one after another on the same live user data, so
 * what one of them changes is still there for the next.
 */
namespace OrchardKeep.Dev;

/// <summary>The lab, the king fruit and prestige, each early on and in full swing.</summary>
sealed class GrowthAlbum : Album
{
    static UserData Save => DataManager.userData;

    protected override void Stage()
    {
        StageLab();
        StageKingFruit();
        StagePrestige();
    }

    static void Open(BOTTOM_TAB_INDEX tab) => BottomTabs.Instance.ForceSetSelect(tab);

    void StageLab()
    {
        Open(BOTTOM_TAB_INDEX.LAB);
        View("lab-new");

        Save.labData.labSlot = 3;
        Save.labData.labAttLevel = new() { ["GAME_SPEED"] = 99, ["WALL_HP"] = 3, ["GOLD_KILL"] = 42, ["GRAPE_2_ATK"] = 47 };
        // Asks for the difference, so the balance ends at 100 whatever it was: 30 gems gain 70,
        // and 250 lose 150.
        GamePlayUtil.ResourceChange(RESOURCE_TYPE.GEM, 100 - Save.gem);
        GamePlayUtil.StartResearchLabItem(LAB_ATT.WALL_HP);
        GamePlayUtil.StartResearchLabItem(LAB_ATT.GRAPE_2_ATK);
        // The long settle lets the two researches run on before the picture.
        View("lab-busy", settleSeconds: 40);

        LabScreen.Instance.scrollView.VerticalPosition = 0.5f;
        View("lab-rarities");
        LabScreen.Instance.scrollView.VerticalPosition = 0;
        View("lab-heroes");
    }

    void StageKingFruit()
    {
        Open(BOTTOM_TAB_INDEX.HOME);
        KingFruitPopup.Instance.Show();
        View("king-fruit");

        (Save.kingFruitData.level, Save.kingFruitData.point, Save.kingFruitData.exp) = (148, 0, 2000);
        Save.kingFruitData.attLevels = new() { ["HP"] = 32, ["ATK"] = 104, ["AS"] = 11 };
        // The popup is still open from the first picture, so the edited fields are saved and
        // pictured without showing it again.
        DataManager.SaveLocalUserData();
        View("king-fruit-spent");
    }

    void StagePrestige()
    {
        Open(BOTTOM_TAB_INDEX.PRESTIGE);
        View("prestige-locked");

        // One stage past the requirement: if that is 60, the save stands at 61.
        Save.progressData.curStage = GamePlayUtil.GetPrestigeStageRequire() + 1;
        DataManager.SaveLocalUserData();
        View("prestige-ready");
    }
}
