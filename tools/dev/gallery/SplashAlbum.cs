namespace OrchardKeep.Dev;

sealed class SplashAlbum : Album
{
    // The splash is gone within a second, so it is brought back for its picture.
    protected override void Stage()
    {
        SplashPopup.Instance.Object.SetActive(true);
        SplashPopup.Instance.SetProgress(65);
        TopResourceBar.Instance.Hide();
        View("loading", settleSeconds: 2);

        OfflinePopup.Instance.Show(null);
        View("offline");
        OfflinePopup.Instance.Hide();

        GameLoadManager.Instance.CannotSavePopup();
        View("disk-full");
        ConfirmPopup.Instance.Hide();

        Scenes.Load(OverlapSplashPopup.SceneName);
        View("overlapping", settleSeconds: 3);
    }
}
