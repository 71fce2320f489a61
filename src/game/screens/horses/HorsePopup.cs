namespace OrchardKeep.Screens;

/// <summary>The stable: a row for each horse that the player owns, and one for the next.</summary>
public sealed class HorsePopup : PopupSingleton<HorsePopup>
{
    public SimpleList horseList = null!;

    public override void SetData()
    {
        base.SetData();
        GamePlayUtil.CheckHorseData();
        horseList.SetData(GamePlayUtil.GetHorseUIDataList());
    }

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(HorsePopup popup) =>
        Theme.WideDialog(popup, Theme.Fit, Theme.Title("HORSE_TITLE"),
            Theme.Body("HORSE_DES", 36).Height(90),
            popup.horseList = Theme.List<HorseUIItem>(Ui.Column(14), HorseUIItem.Layout));
}
