/*
 * Shows the player's name and a list of statistics, and leads on to the popups for editing the
 * profile and for logging in or registering by e-mail. SetData turns each entry of listGameInfoKey
 * into a row, with GetInfoByKey reading the value from the user data at that moment. The rows hold
 * finished strings, so later changes in the data appear only after another SetData.
 */
using System.Globalization;

namespace OrchardKeep.Screens;

public sealed partial class ProfilePopup : PopupSingleton<ProfilePopup>
{
    /// <summary>
    /// The order here is the order of the rows. Each string serves twice: as the localisation key
    /// of the row's name and as the case that GetInfoByKey matches, so both places must spell it
    /// alike.
    /// </summary>
    static readonly string[] listGameInfoKey =
    [
        "PROFILE_GAME_START_DAY",
        "PROFILE_GOLD_MULTI",
        "PROFILE_BATTLE_TIME",
        "PROFILE_BEST_BATTLE_GOLD",
        "PROFILE_GOLD_EARNED",
        "PROFILE_GEM_EARNED",
        "PROFILE_ENEMIES_KILLED",
        "PROFILE_BOSSED_KILLED",
        "PROFILE_UPGRADE_TIMES",
        "PROFILE_CARDS_COLLECTED",
    ];

    public Text displayName = null!;
    public Button editProfile = null!;
    public Button emailLoginBt = null!;
    public Button emailRegisterBt = null!;
    public SimpleList gameInfoList = null!;

    public override void Init()
    {
        base.Init();
        editProfile.Clicked += OnEditBtClick;
        emailLoginBt.Clicked += OnEmailLoginBtClick;
        emailRegisterBt.Clicked += OnEmailRegisterBtClick;
    }

    public override void SetData()
    {
        displayName.SetPlain(GamePlayUtil.GetDisplayName());
        gameInfoList.SetData(Array.ConvertAll(listGameInfoKey, key => new GameStatisticUIData(key, GetInfoByKey(key))));
    }

    /// <summary>
    /// An unknown key gives an empty string rather than an exception, so a key added to the list
    /// without an arm here makes a row with a name and no value. Amounts go through Amount: 1234.9
    /// becomes 1234, and 1.5 trillion becomes 1.5E+12. PROFILE_BATTLE_TIME takes battleCount, a
    /// count and not a duration.
    /// </summary>
    public string GetInfoByKey(string key)
    {
        var (statistic, progress) = (DataManager.userData.gameStatistic, DataManager.userData.progressData);
        return key switch
        {
            "PROFILE_GAME_START_DAY" => GameUtil.GetDateStringFromTick(statistic.startPlayTime),
            "PROFILE_GOLD_MULTI" => $"{GamePlayUtil.goldMulti}",
            "PROFILE_BATTLE_TIME" => $"{statistic.battleCount}",
            "PROFILE_BEST_BATTLE_GOLD" => Amount(progress.bestBattleGold),
            "PROFILE_GOLD_EARNED" => Amount(statistic.earnGold),
            "PROFILE_GEM_EARNED" => Amount(statistic.earnGem),
            "PROFILE_ENEMIES_KILLED" => $"{statistic.enemyKill}",
            "PROFILE_BOSSED_KILLED" => $"{statistic.bossKill}",
            "PROFILE_UPGRADE_TIMES" => $"{statistic.upgradeTimes}",
            "PROFILE_CARDS_COLLECTED" => $"{statistic.cardCollect}",
            "PROFILE_CURRENT_BEST_LEVEL" => $"{progress.curLevel}",
            "PROFILE_REMOVE_ADS" =>
                Localization.GetString(GamePlayUtil.IsHaveProduct(ProductCodeName.REMOVE_ADS) ? "PROFILE_YES" : "PROFILE_NO"),
            "PROFILE_COIN_EARNED" => Amount(statistic.earnCoin),
            "PROFILE_DAILY_GIFR_TIMES" => $"{statistic.dgClaimTimes}",
            _ => "",
        };
    }

    public void OnEditBtClick() => EditProfilePopup.Instance.Show();

    public void OnEmailLoginBtClick() => BackendLoginPopup.Instance.Show();

    public void OnEmailRegisterBtClick() => BackendRegisterPopup.Instance.Show();

    /// <summary>Whole units, in the exponent form from a trillion on.</summary>
    static string Amount(double value) => Math.Floor(value).ToString(value < 1e12 ? "G12" : "G6", CultureInfo.CurrentCulture);
}
