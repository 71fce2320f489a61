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
        isRenaming = true;
        // One that an earlier run paid for is settled first, or its price would be forgotten.
        if (DataManager.userData.profile.renaming is not null)
        {
            SettleUnanswered(_ => Settled(), () =>
            {
                Settled();
                AccountForm.Toast("EDIT_PROFILE_NAME_ERROR");
            });
            return;
        }

        // Paid before it is asked for, since the gems may be spent elsewhere before the answer comes; and written down
        // with the payment, since the answer may never come.
        var asked = new PendingRename { name = tempDisplayName, price = Price };
        DataManager.userData.profile.renaming = asked;
        if (!GameController.Instance.SpendResource(RESOURCE_TYPE.GEM, asked.price))
        {
            DataManager.userData.profile.renaming = null;
            isRenaming = false;
            return;
        }
        BackendManager.Instance.UpdateDisplayName(asked.name, OnAccepted, OnRefused);

        void OnAccepted()
        {
            isRenaming = false;
            ChangeName(asked.name);
            Hide();
        }

        void OnRefused(ErrorCode code)
        {
            // The host may have renamed the player and the answer been lost on the way back: only the host can tell.
            if (code is ErrorCode.TimedOut or ErrorCode.UnreadableReply)
            {
                SettleUnanswered(isMade =>
                {
                    if (!isMade)
                    {
                        Refused();
                        return;
                    }
                    isRenaming = false;
                    Hide();
                }, Refused);
                return;
            }
            GiveBack(asked);
            Refused();

            void Refused()
            {
                isRenaming = false;
                AccountForm.Toast(code switch
                {
                    ErrorCode.NameTaken => "EDIT_PROFILE_NAME_NOT_AVAILABLE",
                    ErrorCode.NameNotAccepted => "EDIT_PROFILE_NAME_NOT_ACCEPT",
                    _ => "EDIT_PROFILE_NAME_ERROR",
                });
            }
        }

        void Settled()
        {
            isRenaming = false;
            UpdateConfirmBt();
        }
    }

    /// <summary>
    /// Settles a rename that was paid for and never answered, in this run or an earlier one: it was made if the host holds
    /// its name, else its price goes back. While the host cannot be heard, the price stays paid.
    /// </summary>
    /// <param name="onSettled">Told whether the rename was made.</param>
    public static void SettleUnanswered(Action<bool>? onSettled = null, Action? onUnheard = null)
    {
        if (DataManager.userData.profile.renaming is not { } asked)
        {
            onSettled?.Invoke(false);
            return;
        }
        BackendManager.Instance.GetAccountInfo(account =>
        {
            var isMade = account.DisplayName == asked.name;
            // The save may have been settled meanwhile, or replaced by another.
            if (DataManager.userData.profile.renaming == asked)
            {
                if (isMade)
                    ChangeName(asked.name);
                else
                    GiveBack(asked);
            }
            onSettled?.Invoke(isMade);
        }, onUnheard);
    }

    static void GiveBack(PendingRename asked)
    {
        DataManager.userData.profile.renaming = null;
        GameController.Instance.RefundResource(RESOURCE_TYPE.GEM, asked.price);
    }

    static void ChangeName(string name)
    {
        var save = DataManager.userData;
        save.profile.displayName = name;
        save.profile.renaming = null;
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
