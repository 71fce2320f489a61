namespace OrchardKeep.UI;

/// <summary>A pooled number that rises and fades, and then goes back to its pool.</summary>
public abstract class RisingNumber<T> : Component, ObjectPoolBehavior<T> where T : RisingNumber<T>
{
    public Text textTarget = null!;

    protected ObjectPool<T> myPool = null!;

    public void OnInstantiate(ObjectPool<T> pool) => myPool = pool;

    public virtual void OnGetOutOfPool() { }

    public void OnBackToPool() { }

    /// <summary>Raised by the clip at its end.</summary>
    public void OnHideComplete() => myPool.BackToPool((T)this);

    protected void Rise() => Object.Get<Animator>().SetTrigger("Show");

    protected SceneObject Build(Text text) =>
        Ui.Box(textTarget = text).And(new Animator().Triggered("Show", new Clip()
            .Scale(text, (0, 0.5f), (0.2f, 1, Ease.OutBack))
            .Y(text, (0, 0), (0.9f, 110, Ease.OutQuad))
            .Alpha(text, (0.55f, 1), (0.9f, 0))
            .AtEnd(OnHideComplete)));
}
