/*
 * Opens and shuts a menu by animating the height of a masked content box. Clicks on the main
 * button and touches outside the open menu both go through SwitchState, which flips isOpen, starts
 * Fold and swaps the arrow. The isInAnimation flag turns away further switches until the arrow's
 * sequence ends.
 */
namespace OrchardKeep.Screens;

/// <summary>A button that folds a menu open and shut, in game time. A touch outside the open menu shuts it.</summary>
public sealed class DropDownMenu : Component
{
    const float FoldSeconds = 0.3f;

    public float openSize;
    public Button mainBt = null!;
    public Sprite openSprite = null!;
    public Sprite closeSprite = null!;
    public SceneObject dropDownContent = null!;
    public bool isOpen;

    Image arrow = null!;
    float sizeX;
    bool isInAnimation;

    public event Action<bool>? onStateChanged;

    public void SwitchState()
    {
        if (isInAnimation)
            return;
        isOpen = !isOpen;
        Log.Info("SwitchState: " + isOpen);
        // Set before the tweens start and cleared by the last step of the sequence, so two folds
        // cannot run against each other.
        isInAnimation = true;
        Fold();
        this.Sequence()
            .Append(mainBt.TweenScale(0, FoldSeconds / 2))
            .Call(() => arrow.Sprite = isOpen ? openSprite : closeSprite)
            .Append(mainBt.TweenScale(1, FoldSeconds / 2))
            .Call(() => isInAnimation = false);
        // Listeners hear of the new state as the fold begins, not when it ends.
        onStateChanged?.Invoke(isOpen);
    }

    protected override void OnCreate()
    {
        mainBt.Clicked += SwitchState;
        // The width is read once from the layout and kept, so that Fold changes the height alone.
        sizeX = dropDownContent.Rect.Size.X;
        isOpen = false;
        Fold();
    }

    protected override void OnFrame()
    {
        if (isOpen && Input.PointerWentDown && !Canvas.HitTestAll(Input.PointerPosition).Any(IsInMenu))
            SwitchState();
    }

    bool IsInMenu(SceneObject hit) => hit.IsWithin(dropDownContent);

    void Fold() => dropDownContent.TweenSize(new Vector2(sizeX, isOpen ? openSize : 0), FoldSeconds);

    [Template("Prefabs/UI/")]
    static SceneObject Layout(DropDownMenu menu)
    {
        (menu.openSize, menu.openSprite, menu.closeSprite) = (460, Sprites.Get("ui/icons/up"), Sprites.Get("ui/icons/down"));
        // The content starts at height 0 to match the closed state. Its mask hides the entries,
        // and its top pivot makes it grow downwards.
        return Ui.Box(
            menu.dropDownContent = Ui.Column(12, Theme.IconButton("gift"), Theme.IconButton("quests"), Theme.IconButton("trophy"))
                .Aligned(Align.Top).Padded(0, 76, 0, 0).On("well_dark").Size(144, 0).Pivot(Align.Top).Masked()
                .Named("Content").Object,
            menu.mainBt = Theme.Button(Tone.Plain, menu.arrow = Theme.Icon("down", 72)).Size(144, 120)).Size(144, 120);
    }
}
