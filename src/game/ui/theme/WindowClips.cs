namespace OrchardKeep.UI;

/// <summary>How windows come and go.</summary>
public static class WindowClips
{
    const string IsShow = BaseWindow.IsShowParameter;

    /// <summary>Springs up and shrinks away.</summary>
    public static Animator Pop(BasePopup popup, CanvasGroup fade, SceneObject body) => new Animator().Switched(IsShow,
        on: new Clip()
            .Alpha(fade, (0, 0), (0.12f, 1))
            .Scale(body, (0, 0.78f), (0.24f, 1, Ease.OutBack))
            .AtEnd(popup.OnShowAniComplete),
        off: new Clip()
            .Alpha(fade, (0, 1), (0.13f, 0))
            .Scale(body, (0, 1), (0.13f, 0.88f, Ease.InQuad))
            .AtEnd(popup.OnHideAniComplete));

    /// <summary>The page rises on a ground that is there at once, so the battle never flickers between two screens.</summary>
    public static Animator Rise(BaseScreen screen, CanvasGroup fade, SceneObject page) => new Animator().Switched(IsShow,
        on: new Clip()
            .Alpha(fade, (0, 0), (0.14f, 1))
            .Y(page, (0, -60), (0.22f, 0, Ease.OutQuad))
            .AtEnd(screen.OnShowAniComplete),
        off: new Clip().AtEnd(screen.OnHideAniComplete));
}
