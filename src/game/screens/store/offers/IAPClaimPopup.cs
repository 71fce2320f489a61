/*
 * Runs a queue of reveals, each of which starts the next. Show counts the queued tasks, opens the
 * popup and runs the first; Reveal bursts a prize in, flies it to its slot if there are several,
 * and ends in NextStep. After the last one the row slides to its end position, the close hint
 * fades in and closing is allowed. Once the hide clip is over, Reset empties the queue and puts
 * the prizes back for the next grant.
 */
namespace OrchardKeep.Screens;

/// <summary>Reveals what a grant holds, one thing after another, and lines them up. Fill it, then show it.</summary>
public sealed partial class IAPClaimPopup : PopupSingleton<IAPClaimPopup>
{
    const float RowStartY = 213;
    const float RowEndY = -78;

    public RowLayout rowLayout = null!;
    public CanvasGroup hidenGroup = null!, aniHolder = null!, closeTx = null!;
    public SceneObject aniStartPos = null!, aniCenterPos = null!;
    /// <summary>
    /// Reset clears this, so it must be set again for each grant.
    /// </summary>
    public Action? onCloseBtClick;
    public int useSlot, curSlot;
    public bool isReadyForClose, isContainCard;

    readonly List<Action> showPool = [];
    Sequence? aniSequence;

    public void AddShowTask(Action task) => showPool.Add(task);

    public void ShowTarget(SceneObject group) => AddShowTask(() => Reveal(group));

    /// <summary>Stays closed when nothing is queued.</summary>
    public override void Show()
    {
        if (showPool.Count == 0)
            return;
        base.Show();
        (useSlot, curSlot, hidenGroup.Alpha) = (showPool.Count, 0, 0);
        var slots = rowLayout.Object.Children;
        for (var i = 0; i < slots.Length; i++)
            slots[i].SetActive(i < useSlot);
        // Up to three prizes keep full size. Four are scaled to 0.9 and seven to about 0.51, which
        // keeps the row's width roughly the same.
        rowLayout.Scaled(MathF.Min(1, 3.6f / useSlot));
        StartSequence().Pause(0.25f).OnComplete(showPool[0]);
    }

    public override void OnCloseBtClick()
    {
        if (!isReadyForClose)
            return;
        base.OnCloseBtClick();
        onCloseBtClick?.Invoke();
    }

    public override void OnHideAniComplete()
    {
        Reset();
        base.OnHideAniComplete();
    }

    public void Reset()
    {
        showPool.Clear();
        (isReadyForClose, isContainCard, curSlot, onCloseBtClick, closeTx.Alpha) = (false, false, 0, null, 0);
        rowLayout.At(0, RowStartY);
        SceneObject[] groups = [packageGroup, goldGroup, gemGroup, crystalGroup, otherGroup1, otherGroup2, itemGroup];
        // The reveals left the groups in slots or in the holder, so they go back to the hidden
        // group, or they would turn up in the next grant.
        foreach (var group in groups)
            Place(group.Scaled(1), hidenGroup);
        aniSequence?.Kill();
    }

    static void Place(SceneObject group, ISceneNode holder) => group.At(0, 0).SetParent(holder.Object);

    /// <summary>
    /// Keeps the latest sequence in aniSequence so that Reset can kill it. Real time lets it run
    /// while the game is paused.
    /// </summary>
    Sequence StartSequence()
    {
        aniSequence = this.Sequence();
        aniSequence.InRealTime();
        return aniSequence;
    }

    void Reveal(SceneObject group)
    {
        // Hides the prize from the moment it is placed until the clip starts its fade.
        aniHolder.Alpha = 0;
        aniHolder.Object.LocalPosition = (useSlot == 1 ? aniCenterPos : aniStartPos).LocalPosition;
        Place(group.Scaled(1.5f), aniHolder);
        GameUtil.PlaySound("Unlock", delay: 0.4f);
        aniHolder.Object.Get<Animator>().SetTrigger("Show");

        var sequence = StartSequence();
        // A lone prize skips the flight and stays at the centre, at 1.5 times its size.
        if (useSlot > 1)
        {
            // Prizes beyond the last slot share it: with seven slots, an eighth (curSlot 7) goes
            // to index 6.
            var slot = rowLayout.Object.Children[Math.Min(curSlot, rowLayout.Object.Children.Length - 1)];
            sequence.Pause(1.1f).Append(aniHolder.TweenPosition(slot.Position, 0.5f)).Join(group.TweenScale(1, 0.75f))
                .Call(() => Place(group, slot));
        }

        sequence.OnComplete(NextStep);
    }

    void NextStep()
    {
        if (++curSlot < showPool.Count)
        {
            showPool[curSlot]();
            return;
        }

        StartSequence().Append(rowLayout.TweenAnchoredY(RowEndY, 0.75f)).Append(closeTx.TweenAlpha(1, 0.25f))
            .OnComplete(() => isReadyForClose = true);
    }
}
