/*
 * Runs short effects above the rest of the UI, drawn from pools or made as copies. OnFrame turns a
 * new press into a pooled TouchFx. An unlock flash first passes through Prepare, which gives the
 * target its starting look at once, and then PlayUnlockFx, called directly or later from
 * queueTask. A flying copy takes two calls: RegisteMoveFx creates it and hands out an id, and
 * ShowMoveFx sends it on its way. Init has to give both pools their prefabs before either is used.
 */
namespace OrchardKeep.UI;

/// <summary>Effects above all other UI: the ring of a touch, the unlock flash, fireworks and flying copies.</summary>
public sealed partial class ScreenOverlayFxPanel : UIPanelSingleton<ScreenOverlayFxPanel>
{
    public QueueTasks queueTask = null!;
    public ParticleSystem[] fireWorkFxs = [];

    readonly ObjectPool<TouchFx> touchFxPool = new();
    readonly ObjectPool<UnlockFx> unlockFxPool = new();
    readonly Dictionary<int, SceneObject> moveFxDict = [];
    int moveFxCount;

    /// <summary>The scale of the next unlock flash, also of one that was queued earlier.</summary>
    float sizeAdjust = 1;

    public override void Init()
    {
        base.Init();
        touchFxPool.InitPool(ResourceManager.Instance.GetPrefab("TouchFx")!, Object);
        unlockFxPool.InitPool(ResourceManager.Instance.GetPrefab("UnlockFx")!, Object);
    }

    /// <param name="pos">In UI units, as the pointer's position is.</param>
    public void ShowTouchFx(Vector2 pos)
    {
        if (!IsShow || !DataManager.userData.settingData.IsFx)
            return;

        var fx = touchFxPool.GetObject(this).Scaled(1);
        fx.Object.LocalPosition = ConvertToCanvasPosition(pos);
        fx.Show();
        Haptic.PlayHaptic(HapticKind.Selection);
        GameUtil.PlaySound("tap");
    }

    public Vector2 ConvertToCanvasPosition(Vector2 screenPosition) => Object.WorldToLocal(screenPosition);

    public void ShowUnlockFx(
        UNLOCKFX_TYPE type, SceneObject target, SceneObject parent, string fxSpriteName, Action? onChangeAction, float sizeAdjust)
    {
        Prepare(type, target, sizeAdjust);
        PlayUnlockFx(type, target, parent, fxSpriteName, onChangeAction);
    }

    public void ShowUnlockFxInQueue(
        UNLOCKFX_TYPE type, SceneObject target, SceneObject parent, string fxSpriteName, float sizeAdjust)
    {
        // Prepare runs now and not inside the task, so the target already has its starting look
        // while the flash waits its turn. A missing canvas group is logged, yet the flash is still
        // queued.
        if (!Prepare(type, target, sizeAdjust))
            Log.Error($"The target of an unlock effect requires a canvas group: {target.Path}");
        queueTask.PushQueueTask(() => PlayUnlockFx(type, target, parent, fxSpriteName, null));
    }

    public void PlayUnlockFx(
        UNLOCKFX_TYPE type, SceneObject target, SceneObject parent, string fxSpriteName, Action? onChangeAction)
    {
        InitOnce();
        var fx = unlockFxPool.GetObject();
        fx.Show(type, target, parent, ResourceManager.Instance.GetSprite(fxSpriteName), onChangeAction);
        // UnlockFx.Show resets the scale to 1, so the size has to be applied after it.
        fx.Scaled(sizeAdjust);
        GameUtil.PlaySound("Unlock");
    }

    /// <summary>Puts a copy of the target, which must come from a template, in its place, and returns the copy's id.</summary>
    public int RegisteMoveFx(SceneObject target, SceneObject parent)
    {
        var copy = moveFxDict[moveFxCount] = target.Copy(parent);
        copy.Position = target.Position;
        // The id is the count before the increase: the first copy gets 0, the next one 1.
        return moveFxCount++;
    }

    public void ShowMoveFx(int id, Vector2 pos, float duration, float delay, Action? oncomeplete)
    {
        var copy = moveFxDict[id];
        copy.TweenPosition(pos, duration).Delayed(delay).InRealTime().OnComplete(() =>
        {
            Log.Info("Animation End 1");
            oncomeplete?.Invoke();
            // The callback runs first, with the copy still in place; the copy goes one real second
            // later.
            CoroutineUtil.Instance.ExecuteDelayInRealTime(1, copy.Destroy);
        });
    }

    public void PlayFireWorkFx()
    {
        foreach (var firework in fireWorkFxs)
            firework.Restart();
    }

    protected override void OnFrame()
    {
        if (Input.PointerWentDown)
            ShowTouchFx(Input.PointerPosition);
    }

    /// <summary>False when the target has no canvas group to prepare.</summary>
    bool Prepare(UNLOCKFX_TYPE type, SceneObject target, float size)
    {
        sizeAdjust = size;
        var group = target.Find<CanvasGroup>();
        // A target that is to appear starts at alpha 0, one that is to disappear at 1. Hits are
        // off for both during the flash, and UnlockFx.SetShowTarget turns them on again only for
        // one that appears.
        group?.Alpha = type == UNLOCKFX_TYPE.TARGET_DISAPPEAR ? 1 : 0;
        group?.BlocksHits = false;
        return group is not null;
    }
}
