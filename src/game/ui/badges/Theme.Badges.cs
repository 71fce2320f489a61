namespace OrchardKeep.UI;

public static partial class Theme
{
    /// <summary>Sits on its parent's top right corner, hidden until it has a condition that holds.</summary>
    public static NotifyIcon RedDot(float size = 48)
    {
        var dot = Icon("ui/buttons/red_dot", size).CenterOn(Align.TopRight, -10, -10).Floating().Named(nameof(RedDot));
        var wiggle = new Clip().Rotation(dot, (0, 0), (0.08f, 16), (0.22f, -14), (0.36f, 9), (0.48f, 0)).Lasting(2.2f).Looped();
        return dot.And(new Animator { IsRealTime = true }.Playing(wiggle)).Object.Add(new NotifyIcon());
    }

    public static LockIcon Padlock(float size = 84)
    {
        var pin = Icon("lock_pin", size);
        pin.Object.Rect.Pivot = pin.Sprite!.Pivot;
        pin.Object.Rect.Position = (pin.Sprite.Pivot - new Vector2(0.5f)) * size;
        return new LockIcon { lockPin = pin.Object }.Size(size).NoHits()
            .With(pin, Icon("lock_body", size)).Named(nameof(Padlock));
    }

    /// <summary>While the button is locked, a padlock stands in for <paramref name="unlockedFace"/>, a child of it.</summary>
    public static LockButton Lockable(Button button, ISceneNode unlockedFace, float padlockSize = 84)
    {
        var padlock = Padlock(padlockSize).At(0, 6);
        padlock.SetLock(false);
        return button.With(padlock).Object.Add(new LockButton { unlockGroup = unlockedFace.Object, lockIcon = padlock });
    }
}
