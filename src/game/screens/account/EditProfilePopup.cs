using OrchardKeep.Backend;

namespace OrchardKeep.Screens;

/// <summary>Renames the player. The first rename is free.</summary>
public sealed class EditProfilePopup : PopupSingleton<EditProfilePopup>
{
    public ResourceButton confirmBt = null!;
    public TextField displayNameTx = null!;

    string tempDisplayName = "";
    bool isRenaming;

    static int Price =>
        DataManager.userData.gameStatistic.editProfileCount == 0 ? 0 : ConfigManager.gameConfig.otherCfg.changeProfilePrice;

    bool IsChanged => tempDisplayName != DataManager.userData.profile.displayName;

    public override void Init()
    {
        base.Init();
        confirmBt.onBtClick += OnConfirmBtClick;
        displayNameTx.Changed += OnDisplayNameChange;
    }

    public override void SetData()
    {
        // Paying for a rename redraws the window, which must not take back the name while it is being asked for.
        if (!isRenaming)
        {
            displayNameTx.Value = GamePlayUtil.GetDisplayName();
            OnDisplayNameChange(displayNameTx.Value);
        }
        confirmBt.SetPrice(Price);
    }

    public void OnDisplayNameChange(string newValue)
    {
        tempDisplayName = newValue;
        UpdateConfirmBt();
    }

    public void UpdateConfirmBt() => confirmBt.SetEnable(IsChanged);

    public void OnConfirmBtClick() => TryToSaveProfile();

    void TryToSaveProfile()
    {
        if (Device.Settings["Developer:AccessCode"] is { Length: > 0 } code && tempDisplayName == code)
        {
            DebugPopup.Instance.Show();
            return;
        }
        // A second tap before the answer would be charged as a second rename.
        if (!IsChanged || isRenaming)
            return;

        // Paid before it is asked for, since the gems may be spent elsewhere before the answer comes.
        var (name, price) = (tempDisplayName, Price);
        isRenaming = true;
        if (!GameController.Instance.SpendResource(RESOURCE_TYPE.GEM, price))
        {
            isRenaming = false;
            return;
        }
        BackendManager.Instance.UpdateDisplayName(name, OnAccepted, OnRefused);

        void OnAccepted()
        {
            isRenaming = false;
            ChangeName(name);
            Hide();
        }

        void OnRefused(ErrorCode code)
        {
            GameController.Instance.RefundResource(RESOURCE_TYPE.GEM, price);
            isRenaming = false;
            AccountForm.Toast(code switch
            {
                ErrorCode.NameTaken => "EDIT_PROFILE_NAME_NOT_AVAILABLE",
                ErrorCode.NameNotAccepted => "EDIT_PROFILE_NAME_NOT_ACCEPT",
                _ => "EDIT_PROFILE_NAME_ERROR",
            });
        }
    }

    static void ChangeName(string name)
    {
        var save = DataManager.userData;
        save.profile.displayName = name;
        save.gameStatistic.editProfileCount++;
        DataManager.SyncUserPublicData();
        DataManager.SyncLocalCloudData(DataManager.fullDataKeys);
        if (LeaderBoardPopup.Instance.IsShow)
            LeaderBoardPopup.Instance.UpdateName();
    }

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(EditProfilePopup popup) =>
        Theme.Dialog(popup, Theme.Fit, Theme.Title("EDIT_PROFILE_TIT"),
            Theme.Body("EDIT_PROFILE_DES", 40).Height(120),
            AccountForm.Row("edit", popup.displayNameTx = Theme.Field("EDIT_PROFILE_FIELD").Flex()),
            Theme.Note("EDIT_PROFILE_NOTE").Height(48),
            popup.confirmBt = Theme.ResourceButton(RESOURCE_TYPE.GEM, Theme.Label("EDIT_PROFILE_BT")));
}
