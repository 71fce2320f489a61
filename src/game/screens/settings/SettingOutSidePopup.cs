/*
 * Adds language choice, player profile and developer menu access to the shared settings popup. The
 * language is tracked as a position in languageMap: Show takes it from the saved setting, the
 * arrows step it, and a changed choice is applied and saved at once. The version note doubles as a
 * hidden button whose taps are counted in cheatCount, which the previous-language arrow checks
 * before it steps.
 */
using System.Globalization;

namespace OrchardKeep.Screens;

/// <summary>The main settings, with the language selector and the hidden way into the developer menu.</summary>
public sealed class SettingOutSidePopup : SettingsPopup<SettingOutSidePopup>
{
    const int DefaultUnlockCount = 7;

    /// <summary>
    /// The order of entries is the order in which the arrows go through the languages. Each name is
    /// written in its own language.
    /// </summary>
    static readonly OrderedDictionary<int, string> languageMap = new()
    {
        [LanguageColumn.English] = "English",
        [LanguageColumn.Spanish] = "Español",
        [LanguageColumn.Portuguese] = "Português",
        [LanguageColumn.French] = "Français",
        [LanguageColumn.German] = "Deutsch",
        [LanguageColumn.Korean] = "한국어",
        [LanguageColumn.Japanese] = "日本語",
        [LanguageColumn.Chinese] = "中文",
        [LanguageColumn.Norwegian] = "Norsk",
        [LanguageColumn.Dutch] = "Nederlands",
    };

    public Text languageTx = null!;
    public Button languagePreviousBt = null!, languageNextBt = null!, gameInfoBt = null!, cheatBt = null!;

    int displayLanguageIndex;
    int cheatCount;

    /// <summary>
    /// A setting of 12 gives 12; text that is not a number, 0 or a negative number falls back to 7.
    /// </summary>
    static int UnlockCount =>
        int.TryParse(Device.Settings["Developer:UnlockCount"], CultureInfo.InvariantCulture, out var count) && count > 0
            ? count
            : DefaultUnlockCount;

    /// <summary>
    /// Turns the position into the language key, which the map's indexer, the fonts and the saved
    /// setting all work with.
    /// </summary>
    int DisplayedLanguage => languageMap.GetAt(displayLanguageIndex).Key;

    public override void Init()
    {
        base.Init();
        languagePreviousBt.Clicked += OnLangPreviousBtClick;
        languageNextBt.Clicked += OnLangNextBtClick;
        cheatBt.Clicked += OnCheatBtClick;
        gameInfoBt.Clicked += OnGameInfoBtClick;
    }

    public override void Show()
    {
        base.Show();
        // Read anew on each opening, so the selector starts from the saved language.
        displayLanguageIndex = GetDisplayLanguageIndex();
        ShowLanguage();
    }

    public override void OnCloseBtClick()
    {
        base.OnCloseBtClick();
        // Closing with this button drops a partial count, so the taps have to be made again.
        cheatCount = 0;
    }

    /// <summary>
    /// A saved language missing from the map gives -1, which becomes 0, the English entry.
    /// </summary>
    public int GetDisplayLanguageIndex() => Math.Max(0, languageMap.IndexOf(DataManager.userData.settingData.languageIndex));

    public void OnLangNextBtClick() => StepLanguage(1);

    /// <summary>After just the right number of taps on the hidden button, this one opens the developer menu instead.</summary>
    public void OnLangPreviousBtClick()
    {
        // The count must match exactly. With 7, the arrow opens the menu after seven taps, but
        // after six or eight it steps the language as usual.
        if (cheatCount != UnlockCount)
        {
            StepLanguage(-1);
            return;
        }

        DebugPopup.Instance.Show();
        cheatCount = 0;
    }

    public void OnCheatBtClick()
    {
        // With this key stored, one tap opens the menu and the count stays untouched.
        if (Device.Preferences.HasKey(Common.PLAYER_PREFER_DEBUG))
            DebugPopup.Instance.Show();
        else
            cheatCount++;
    }

    public void OnGameInfoBtClick() => ProfilePopup.Instance.Show();

    public void OnReviewBtClick() => GameUtil.Review();

    void StepLanguage(int step)
    {
        // Adding Count keeps the sum from going negative, as % would keep the sign. With ten
        // languages, stepping back from 0 gives (0 - 1 + 10) % 10 = 9, and stepping on from 9
        // gives 20 % 10 = 0.
        displayLanguageIndex = (displayLanguageIndex + step + languageMap.Count) % languageMap.Count;
        ShowLanguage();
        CheckChangeLanguage();
    }

    void ShowLanguage()
    {
        ChangeFontOfLanguageText();
        languageTx.Value = languageMap[DisplayedLanguage];
    }

    /// <summary>
    /// The name is drawn in the font of the language it names, which may differ from the current
    /// one. If there is no such font, the present one stays.
    /// </summary>
    void ChangeFontOfLanguageText() =>
        languageTx.Font = Localization.Instance.GetFont(FONT_VARIANT.NORMAL, DisplayedLanguage) ?? languageTx.Font;

    void CheckChangeLanguage()
    {
        // Compares with the saved setting, so a step that lands on the language in use neither
        // reloads nor saves anything.
        if (displayLanguageIndex == GetDisplayLanguageIndex())
            return;
        GameUtil.ChangeLanguage(DisplayedLanguage);
        DataManager.SaveLocalUserData();
    }

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(SettingOutSidePopup popup) =>
        Theme.Dialog(popup, Theme.Fit, Theme.Title("SETTING_TITLE"),
            popup.userSettingGroup = UserSettingGroup.Build(),
            Ui.Column(12,
                Theme.Card(124,
                    Theme.Icon("language", 76),
                    Theme.Heading("SETTING_LANGUAGE", 38).Size(190, 60).Aligned(Align.Left),
                    popup.languagePreviousBt = Theme.RoundButton("left", size: 80),
                    popup.languageTx = Theme.Heading(size: 40).Height(60).Flex(),
                    popup.languageNextBt = Theme.RoundButton("right", size: 80)),
                popup.IdRow()),
            popup.gameInfoBt = Theme.Button("SETTING_GAME_INFO", "statistics", Tone.Info).Width(500),
            popup.cheatBt = Ui.Button(Ui.Box().Size(320, 44), popup.verTx = Theme.Note().Stretch()).Named("Version"));
}
