/*
 * Shows one statistic as a list row: SetData casts the object it gets to GameStatisticUIData and
 * fills the texts and frame that Layout assigned to the item.
 */
namespace OrchardKeep.Screens;

/// <param name="key">The localisation key of the statistic's name.</param>
public sealed record GameStatisticUIData(string key, string info);

public sealed class GameStatisticUIItem : SimpleListItem
{
    public SceneObject bg = null!;
    public Text keyTx = null!;
    public Text infoTx = null!;

    public override void SetData(object data)
    {
        var row = (GameStatisticUIData)data;
        keyTx.Value = Localization.GetString(row.key);
        infoTx.Value = row.info;
        // Even indices show the frame (0, 2, 4) and odd ones hide it, which makes the stripes.
        bg.SetActive(index % 2 == 0);
    }

    internal static SceneObject Layout(GameStatisticUIItem item) =>
        Ui.Row(16,
            item.bg = Theme.Frame("well").Stretch().Floating().Object,
            item.keyTx = Theme.Body(size: 38).OneLine().Aligned(Align.Left).Flex(),
            item.infoTx = Theme.Heading(size: 40).Aligned(Align.Right).Width(310)).Padded(28, 0).Height(78).Object;
}
