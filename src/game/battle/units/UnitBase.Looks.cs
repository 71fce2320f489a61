/*
 * Passes a unit's visible state to its model, HP bar, mover and collider, and borrows floating
 * texts and effect objects from the map's pool. ApplyInfo calls SetShow to begin a life and Dead
 * calls it to end one. The pool is reached through the map, so ApplyInfo must have run before a
 * text or an effect is shown.
 */
namespace OrchardKeep.Battle;

public abstract partial class UnitBase
{
    public UNIT_FACE_DIRECTION faceDirection;

    /// <summary>The last state that was sent to the model.</summary>
    public MODEL_STATE modelState;

    /// <summary>
    /// The effects now showing, at most one per name. An entry is the only record by which SetFx
    /// can give the object back.
    /// </summary>
    readonly Dictionary<string, SceneObject> fxObjectList = [];

#pragma warning disable CS0067 // Open to subscribers, though no kind of unit raises them yet.
    public event Action? OnStartMove, OnStartAttack;
#pragma warning restore CS0067

    /// <summary>
    /// Callers rely on the null test here when they use textFxHolder without one.
    /// </summary>
    bool ShowsTexts => textFxHolder is not null && DataManager.userData.settingData.IsFx;

    public abstract void UpdateFaceDirection();

    public virtual void SetShow(bool isShow)
    {
        model.SetShow(isShow);
        hpBar?.SetEnable(isShow);
        moveBehavior.SetEnalbe(isShow);
        col2D?.Enabled = isShow;
        if (isShow)
            model.StartCheckYOrder();
        else
            model.EndCheckYOrder();
    }

    public virtual void SetModelState(MODEL_STATE state)
    {
        // A repeated state is dropped. ApplyInfo resets modelState to NONE so that the first state
        // of a new life gets through.
        if (state != modelState)
            model.SetState(modelState = state);
    }

    public virtual void SetSlowFx(bool isSlow) => model.SetSlowFx(isSlow);

    /// <summary>
    /// The parameter hides the field, so the assignment inside the call sets what CanBeHit reads.
    /// </summary>
    public virtual void SetInvisible(bool isInvisible) => model.SetInvisilbe(this.isInvisible = isInvisible);

    public virtual void SetInvulnerable(bool isInvulnerable)
    {
        this.isInvulnerable = isInvulnerable;
        hpBar?.SetEnable(!isInvulnerable);
    }

    /// <summary>Queues a floating text, unless the player has switched effects off or too many wait already.</summary>
    public void ShowTextFx(string text, float scale, Color? color = null)
    {
        // The pool is asked last, so no object is taken out for a text that will not be shown.
        if (!ShowsTexts || textFxHolder!.IsFull || map.objectPoolController.GetObject<UnitTextFx>() is not { } textFx)
            return;
        textFx.SetScale(scale);
        textFx.SetText(text, color);
        textFxHolder.ShowFx(textFx);
    }

    /// <summary>Queues a damage number, which joins one that waits when too many wait already.</summary>
    public void ShowDamageFx(double damage)
    {
        if (!ShowsTexts || textFxHolder!.TryMergeDamage(damage))
            return;
        if (map.objectPoolController.GetObject<UnitTextFx>() is not { } textFx)
            return;
        textFx.SetScale(1);
        textFx.SetDamage(damage);
        textFxHolder.ShowFx(textFx);
    }

    /// <summary>Shows or hides a pooled effect object at the unit's feet.</summary>
    public void SetFx(string fxName, bool isShow)
    {
        if (!isShow)
        {
            // Hiding an effect that is not showing does nothing, so nothing is recalled twice.
            if (fxObjectList.Remove(fxName, out var shown))
                map.objectPoolController.RecallFxObject(fxName, shown);
        }
        else if (!fxObjectList.ContainsKey(fxName) && map.objectPoolController.GetObject(fxName) is { } fx)
        {
            fxObjectList[fxName] = fx;
            fx.SetParent(model.bottomFxHolder ?? model.Object);
            // A pooled object may still have the place and size of its last use.
            fx.At(0, 0).Scaled(1);
        }
    }
}
