namespace OrchardKeep.Screens;

public sealed class LeaderBoardUIItem : SimpleListItem
{
    const int FirstUncountedRank = 10000;

    public Text rankNumberTx = null!;
    public Text displayNameTx = null!;
    public Text achieveTx = null!;
    public PlayerAvatar? playerAvatar;
    public LeaderBoardUIData? data;

    Image badge = null!;

    /// <summary>Only the player's own row is ever shown without data: it has none until they are ranked.</summary>
    public bool IsMine => data?.isItMe ?? true;

    /// <summary>The key of the text around a value on that board.</summary>
    public static string? ValueKeyOf(LEADER_BOARD type) => type switch
    {
        LEADER_BOARD.DESTROY_ENEMY => "LB_ITEM_DESTROY_ENEMY_VALUES",
        LEADER_BOARD.PVP_POINT => "LB_ITEM_PVP_VALUES",
        _ => null,
    };

    public override void SetData(object data)
    {
        var row = this.data = (LeaderBoardUIData)data;
        var color = row.pos switch { 1 => "FFA013", 2 => "D73E3E", 3 => "2F99E3", _ => "FFFFFF" };
        rankNumberTx.Value = FormatUtil.ColorText(row.pos >= FirstUncountedRank ? "10000+" : $"{row.pos}", color);
        UpdateDisplayName(row.displayName);
        if (ValueKeyOf(row.type) is { } key)
            achieveTx.Value = Localization.Format(key, row.value);

        badge.Object.SetActive(row.pos == 1);
        this.On(row.isItMe ? "card_green" : row.pos <= 3 ? "card_gold" : "card");
    }

    public void UpdateDisplayName(string name) =>
        displayNameTx.SetPlain(IsMine ? Localization.Format("LB_ITEM_NAME_YOU", name) : name);

    public void UpdateAvatar(AvatarData? avatar) { }

    internal static SceneObject Layout(LeaderBoardUIItem item) =>
        Theme.Card(116,
            Ui.Box(
                item.rankNumberTx = Theme.Label(size: 52).Saying("-").Stretch(),
                item.badge = Theme.Icon("crown", 56).CenterOn(Align.TopLeft, 14, -2).Rotated(22).Inactive()).Size(110, 76),
            item.displayNameTx = Theme.Heading(size: 40).Aligned(Align.Left).Flex(),
            item.achieveTx = Theme.Body(size: 36).OneLine().Aligned(Align.Right).Width(250)).Object;
}
