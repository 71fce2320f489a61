/*
 * Draws one row of a board, for the top list as well as for the player's own place. SetData draws
 * a ranked entry, while ShowUnranked fills name and value from GamePlayUtil when there is no
 * entry. Both pass through UpdateDisplayName, which words the name by IsMine. IsMine reads `data`,
 * so SetData assigns that field before it draws the name.
 */
namespace OrchardKeep.Screens;

public sealed class LeaderBoardUIItem : SimpleListItem
{
    /// <summary>
    /// The first rank that is no longer written out: 9999 shows as 9999, but 10000 and 25000 both
    /// show as 10000+.
    /// </summary>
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
        // A board without a key leaves the value text as it was.
        if (ValueKeyOf(row.type) is { } key)
            achieveTx.Value = Localization.Format(key, $"{row.value:N0}");

        // Set both ways because myItem is filled again by later fetches: a player who drops from
        // first to second must lose the badge.
        badge.Object.SetActive(row.pos == 1);
        this.On(row.isItMe ? "card_green" : "card");
    }

    /// <summary>The player's own row before the board has an entry for them.</summary>
    public void ShowUnranked(LEADER_BOARD type)
    {
        // With `data` still null, IsMine is true and the name gets the wording for the player.
        UpdateDisplayName(GamePlayUtil.GetDisplayName());
        // Needs a board that ValueKeyOf has a key for; the `!` checks nothing at run time.
        achieveTx.Value = Localization.Format(ValueKeyOf(type)!, $"{GamePlayUtil.GetLeaderBoardValue(type):N0}");
    }

    public void UpdateDisplayName(string name) =>
        displayNameTx.SetPlain(IsMine ? Localization.Format("LB_ITEM_NAME_YOU", name) : name);

    public void UpdateAvatar(AvatarData? avatar) { }

    internal static SceneObject Layout(LeaderBoardUIItem item) =>
        Theme.Card(128,
            Ui.Box(
                item.rankNumberTx = Theme.Label(size: 64).Saying("-").Stretch(),
                item.badge = Theme.Icon("crown", 56).CenterOn(Align.TopLeft, 26, -4).Rotated(22).Inactive()).Size(130, 84),
            Ui.Column(0,
                item.displayNameTx = Theme.Heading(size: 40).Confine().Aligned(Align.Left).Height(50),
                item.achieveTx = Theme.Body(size: 32).OneLine().Aligned(Align.Left).Height(40)).Flex()).Object;
}
