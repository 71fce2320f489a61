namespace OrchardKeep.Battle;

/// <summary>A pooled projectile. After its flight it stays out, hidden, until its explosion has played.</summary>
public class BulletBase : Component, ObjectPoolBehavior<BulletBase>
{
    public required Body rb;
    public SpriteRenderer? spriteRenderer;
    public ParticleSystem? explodeFx;

    /// <summary>Game seconds from the end of the flight to the return to the pool.</summary>
    public float fxTime = 1;

    /// <summary>The control points of the arc.</summary>
    public Vector2 Ps = new(0, 0), P1 = new(0.5f, 0.1f), P2 = new(0.5f, 0.1f), Pe = new(1, 0);

    /// <summary>The shooter sets it before <see cref="Fire"/>.</summary>
    public BulletInfo bulletInfo = null!;

    protected bool isMoving;

    public virtual void OnInstantiate(ObjectPool<BulletBase> pool) => explodeFx?.PlaysOnEnable = false;

    public virtual void OnGetOutOfPool() { }

    public virtual void OnBackToPool() { }

    public virtual void Fire() => SetShow(true);

    public virtual void Explode() => EndFlight();

    public virtual void ExpodeFx() => explodeFx?.Restart();

    public virtual void SetShow(bool isShow)
    {
        spriteRenderer?.Enabled = isShow;
        if (!isShow)
            CoroutineUtil.Instance.ExecuteDelay(fxTime, Recall);
    }

    /// <summary>The height of the arc at that share of the flight.</summary>
    public float GetCurrentValue(float curPercent)
    {
        var t = Math.Clamp(curPercent, 0, 1);
        var (a, b, c) = (float.Lerp(Ps.Y, P1.Y, t), float.Lerp(P1.Y, P2.Y, t), float.Lerp(P2.Y, Pe.Y, t));
        return float.Lerp(float.Lerp(a, b, t), float.Lerp(b, c, t), t);
    }

    protected void EndFlight()
    {
        isMoving = false;
        SetShow(false);
        ExpodeFx();
    }

    // The pool goes by the projectile's own template: by now its owner may live again and fire another kind.
    void Recall()
    {
        if (!IsAlive)
            return;
        bulletInfo.owner.map.objectPoolController.RecallFxObject(Object.Template!.Name, Object);
        explodeFx?.Stop();
    }
}
