using System.Security.Cryptography;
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
        // with the payment and the id that the host knows it by, since the answer may never come.
        // The id is not drawn from the seeded chance: a run replayed from a seed would make a rename that the host knows.
        var id = RandomNumberGenerator.GetHexString(32, lowercase: true);
        var asked = new PendingRename { name = tempDisplayName, price = Price, id = id };
        DataManager.userData.profile.renaming = asked;
        if (!GameController.Instance.SpendResource(RESOURCE_TYPE.GEM, asked.price))
        {
            DataManager.userData.profile.renaming = null;
            isRenaming = false;
            return;
        }
        BackendManager.Instance.UpdateDisplayName(asked.name, asked.id, OnAccepted, OnRefused);

        void OnAccepted()
        {
            isRenaming = false;
            Settle(asked, isMade: true);
            Hide();
        }

        void OnRefused(ErrorCode code)
        {
            // The host may have renamed the player and the answer been lost on the way back: only the host can tell.
            if (!IsRefusal(code))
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
            Settle(asked, isMade: false);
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
    /// Settles a rename that was paid for and never answered, in this run or an earlier one: it was made if the host says
    /// so, else its price goes back. The host's answer also keeps a copy of the request that is still on its way from being
    /// made afterwards. A rename from an older game, which has no id, or one asked of an older host, was made if the host holds
    /// its name. While the host cannot be heard, the price stays paid.
    /// </summary>
    /// <param name="onSettled">Told whether the rename was made.</param>
    public static void SettleUnanswered(Action<bool>? onSettled = null, Action? onUnheard = null)
    {
        if (DataManager.userData.profile.renaming is not { } asked)
        {
            onSettled?.Invoke(false);
            return;
        }
        if (asked.id is { } id)
        {
            // A host older than the ids knows no settling either, and has only its name to tell.
            BackendManager.Instance.SettleRename(id, Told, code =>
            {
                if (code == ErrorCode.UnknownRoute)
                    ByName();
                else
                    onUnheard?.Invoke();
            });
        }
        else
        {
            ByName();
        }

        void ByName() => BackendManager.Instance.GetAccountInfo(account => Told(account.DisplayName == asked.name), onUnheard);

        void Told(bool isMade)
        {
            Settle(asked, isMade);
            onSettled?.Invoke(isMade);
        }
    }

    /// <summary>
    /// Whether the host itself turned the rename down. A failure on the way, as a connection that closed, a time-out or a
    /// garbled answer, may have come after the host made it.
    /// </summary>
    static bool IsRefusal(ErrorCode code) =>
        code is not (ErrorCode.Unavailable or ErrorCode.TimedOut or ErrorCode.UnreadableReply);

    /// <summary>Ends the rename, unless the save has been settled meanwhile, or replaced by another.</summary>
    static void Settle(PendingRename asked, bool isMade)
    {
        if (DataManager.userData.profile.renaming != asked)
            return;
        if (isMade)
            ChangeName(asked);
        else
            GiveBack(asked);
    }

    static void GiveBack(PendingRename asked)
    {
        DataManager.userData.profile.renaming = null;
        GameController.Instance.RefundResource(RESOURCE_TYPE.GEM, asked.price);
    }

    static void ChangeName(PendingRename asked)
    {
        var save = DataManager.userData;
        // Owed by a save that took the place of the one that paid; it pays what it has, for the name is the host's now.
        if (asked.owed > 0)
            GamePlayUtil.ResourceChange(RESOURCE_TYPE.GEM, -Math.Min(asked.owed, save.gem));
        if (asked.id is { } id)
        {
            var made = save.profile.madeRenames;
            made.Add(id);
            made.RemoveRange(0, Math.Max(0, made.Count - Limits.RenamesPerPlayer));
        }
        save.profile.displayName = asked.name;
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
