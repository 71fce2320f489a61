namespace OrchardKeep.Screens;

/// <summary>The research slots and everything that can be researched. A completed research saves, which redraws it.</summary>
public sealed partial class LabScreen : ScreenSingleton<LabScreen>
{
    public SimpleList researchingList = null!, systemList = null!, heroesList = null!;

    /// <summary>Holds both lists of researches.</summary>
    public ScrollView scrollView = null!;

    public override void SetData()
    {
        base.SetData();

        // A prestige can open the lab without a passed level, which is what otherwise starts the completion check.
        GameController.Instance.CheckStartLabTask();
        researchingList.SetData(GamePlayUtil.GetResearchingList());
        systemList.SetData(GamePlayUtil.GetLabUIDatas(GamePlayUtil.systemLabAtt));
        heroesList.SetData(GamePlayUtil.GetLabUIDatas(GamePlayUtil.heroLabAtts));
    }

    public override void Hide()
    {
        base.Hide();
        BottomTabs.Instance.labNotify.SetSilence(false);
    }

    public override void OnCloseBtClick() => BottomTabs.Instance.ForceSetSelect(BOTTOM_TAB_INDEX.HOME);

    /// <summary>A research's text and its sprite share this name.</summary>
    internal static string KeyOf(LAB_ATT att) => "LAB_" + att;
}
