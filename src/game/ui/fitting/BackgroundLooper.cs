/*
 * Lines the blocks up at the start, then moves at most one per frame to the right. The queue runs
 * from the rearmost block to the foremost, so checking its head is enough. Nothing moves without a
 * living target from SetFollowTarget.
 */
namespace OrchardKeep.UI;

/// <summary>An endless background: the block that the followed object has left behind moves to the front.</summary>
public sealed class BackgroundLooper : Component
{
    public List<SceneObject> backgrounds = [];
    public float backgroundWidth;
    public float resetPositionOffset = 20;

    readonly Queue<SceneObject> activeBackgrounds = [];
    SceneObject? targetTran;

    public void SetFollowTarget(SceneObject? target) => targetTran = target;

    protected override void OnStart()
    {
        foreach (var (index, block) in backgrounds.Index())
        {
            // The first block stays where it was placed, and the others line up from it in list
            // order.
            if (index > 0)
                block.LocalPosition = new Vector2(backgrounds[0].LocalPosition.X + backgroundWidth * index, 0);
            activeBackgrounds.Enqueue(block);
        }
    }

    protected override void OnFrame()
    {
        if (targetTran is not { IsAlive: true } || !activeBackgrounds.TryPeek(out var last)
            || targetTran.Position.X - last.Position.X <= resetPositionOffset)
            return;

        last.SetActive(true);
        // With four blocks 5 wide and an offset of 10, the block at 0 goes to 20, next to the one
        // at 15, once the target is past 10.
        last.Position += new Vector2(backgroundWidth * backgrounds.Count, 0);
        activeBackgrounds.Enqueue(activeBackgrounds.Dequeue());
    }

    [Template("Widgets/")]
    static BackgroundLooper Layout(BackgroundLooper looper)
    {
        (looper.backgroundWidth, looper.resetPositionOffset) = (5, 10);
        looper.backgrounds = [.. Enumerable.Range(0, 4).Select(_ => new SpriteRenderer("ui/effects/cloud").Object)];
        return looper.With([.. looper.backgrounds]);
    }
}
