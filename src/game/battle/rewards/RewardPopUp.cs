namespace OrchardKeep.Battle;

/// <summary>A pooled amount that floats over the battle among a few tumbling coins or gems, and then gives itself back.</summary>
public abstract class RewardPopUp<T> : Component, ObjectPoolBehavior<T> where T : RewardPopUp<T>
{
    protected const string ShowTrigger = "Show";

    static readonly Font LightOutline = Theme.Outlined with { OutlineColor = Color.White };

    public Text textTx = null!;
    public ParticleSystem particle = null!;

    ObjectPool<T>? myPool;
    Animator? animator;

    public void OnInstantiate(ObjectPool<T> pool) => (myPool, animator) = (pool, Object.Find<Animator>());

    public void OnGetOutOfPool() { }

    public void OnBackToPool() { }

    public void SetHide()
    {
        if (!IsAlive)
            return;

        Object.SetActive(false);
        myPool?.BackToPool((T)this);
    }

    protected void Show(RESOURCE_TYPE type, string text, int particleCount)
    {
        Object.SetActive(true);
        textTx.Value = text;
        textTx.Color = ConfigHelper.GetColorCodeOfResource(type);
        // The gems' purple is too dark to read inside a dark outline.
        textTx.Font = type == RESOURCE_TYPE.GEM ? LightOutline : Theme.Outlined;
        animator?.SetTrigger(ShowTrigger);
        particle.Material = ResourceManager.Instance.GetMaterial(type.ToString());
        particle.MaxCount = particleCount;
        particle.Restart();
    }

    /// <summary>In front of every unit.</summary>
    protected static TDrawable InFront<TDrawable>(TDrawable drawable, int order) where TDrawable : Drawable
    {
        (drawable.SortingLayer, drawable.SortingOrder) = (SortingLayer.FrontGround, order);
        return drawable;
    }
}
