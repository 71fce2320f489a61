/*
 * Pictures the pieces that move or answer to input: lists, effects, skeletons, drags and
 * backgrounds. Each method builds its widgets, puts them on screen, starts them, and lets just
 * enough time pass to catch them at a telling moment. Stage calls the methods in turn, and they
 * share the sheet field: Show and Clear destroy the canvas it holds before the next subject goes
 * up.
 */
namespace OrchardKeep.Dev;

sealed partial class WidgetsAlbum
{
    /// <summary>
    /// Serves both as the data of the lists and as file names, since Tile looks its sprite up under
    /// ui/icons/.
    /// </summary>
    static readonly string[] icons = ["gift", "trophy", "crown", "chest", "shield"];

    void Lists()
    {
        var (swipe, grid, choice) = (Widget<SwipeList>(), Widget<ScrollViewController>(), Widget<SimpleSelectGroup>());
        // The item templates are set before the page is shown, and the data that fills them comes
        // after.
        grid.itemPrf = Template.For<Cell>(cell => Theme.Frame("card").With(cell.Number.Stretch(20)));
        choice.Object.Get<SimpleList>().itemPrefab = Template.For<Tile>(tile => tile.Layout(150));
        var scroll = Widget<ScrollToItem>();
        var rows = scroll.content!.Object.With(
            [.. icons.Select(icon => Theme.Card(130, Theme.Icon(icon), Theme.Heading().Saying(icon).Flex()))]);
        Show(swipe, choice, grid.On("well"), scroll);

        swipe.viewContent.Get<SimpleList>().SetData(icons, Template.For<Tile>(tile => tile.Layout(400).Height(340)));
        // This list was given its itemPrefab above, so no template is passed.
        choice.SetData(icons, null);
        grid.SetData(Enumerable.Range(1, 1000));
        grid.SetSelect(402);
        // Starts the grid close to the selected 402, so that the selection is in the picture
        // though it lies deep in a thousand items.
        grid.SetStartIndex(400);
        Session.Tap(swipe.nextBt!);
        Session.Tap(choice.Object.Children[2]);
        scroll.ScrollTo(rows.Children[^1].Rect);
        // One second for the swipe and the scroll to the last row, both just started.
        View("lists", 1);
    }

    void Effects()
    {
        var (wheel, flash, sparks) = (Widget<RewardMulWheel>(), Widget<FlashScaleUpdateFx>(), Widget<ParticleControl>());
        var (number, slide, count) = (Widget<NumberTx>(), Widget<TextChangeEffect>(), Widget<ScoreTextChangeEffect>());
        var (values, scores, holder) = (Widget<ValueChangeFxController>(), new ObjectPool<ScoreTextFx>(), Ui.Box().Size(1));
        // Zip stops at the shorter side, so a sixth idle type would be left out until icons has a
        // sixth name.
        var idlers = Enum.GetValues<IDLE_ANI_TYPE>().Zip(icons, (type, icon) =>
            Ui.Box(Theme.Icon(icon, 110).And(new CanvasGroup(), new UIIdleAni { type = type })).Size(150));
        Show(
            wheel,
            Theme.Row([.. idlers]),
            Ui.Row(90, number, slide, count),
            Ui.Row(110, flash, sparks, values, holder).Height(340));

        wheel.StartSpin();
        number.SetValue(48_000);
        slide.DoSlidingText(0, 900, 2);
        count.DoCountDown(5, 0, null);
        sparks.SetAngle(30);
        sparks.SetSize(1.5f);
        sparks.Play();
        values.PushValue(25);
        values.PushValue(-8);
        scores.InitPool(Templates.Get("Widgets/ScoreTextFx"), holder);
        // The waits stagger the starts so that each effect is caught at its own age. At the
        // picture the wheel has run for about 0.65 s, the score text for 0.35 s, the touch effect
        // for 0.15 s and the flash for 0.05 s.
        Session.Wait(0.3);
        scores.GetObject().Active(120, default);
        Session.Wait(0.2);
        ScreenOverlayFxPanel.Instance.ShowTouchFx(new Vector2(0, -760));
        Session.Wait(0.1);
        flash.Flash();
        View("effects", 0.05);

        Clear();
        ScreenOverlayFxPanel.Instance.PlayFireWorkFx();
        View("fireworks", 0.55);
        // Lets the fireworks run on before the fading is pictured.
        Session.Wait(3);

        // Kept in sheet, so that the Show in Figures clears it away like any other page.
        sheet = Scenes.Add(Widget<Fading>()).Object.Get<Canvas>();
        View("fading", 0.5);
    }

    void Figures()
    {
        var (flash, skins, follower) =
            (Widget<SkeletonWhiteFlash>(), Widget<SkeletonSkinCombie>(), Widget<SkeletonCanvasGroupSync>());
        var (leader, reload) = (Widget<SkeletonCanvasGroupSyncTarget>(), Widget<ReloadIcon>());
        Show(Theme.Row(Stand(flash), Stand(skins), Stand(follower)), Theme.Row(reload, leader));

        leader.AttachSkeletonSync(follower.Object);
        // Halved after the follower is attached, so the picture shows whether the follower fades
        // along with its leader.
        leader.Object.Get<CanvasGroup>().Alpha = 0.5f;
        reload.SetCoolDown(0.5f);
        flash.Flash(1);
        View("figures", 0.3);

        // Lowers the figure within its box, as a skeleton is drawn upwards from its origin.
        static SceneObject Stand(ISceneNode figure) => Ui.Box(figure.At(0, -130)).Size(290);
    }

    void Dragging()
    {
        var (demo, tiles) = (Widget<InventoryDemo>(), Widget<DragDropController>());
        Show(demo, tiles);
        var grid = demo.Object.FindBelow<InventoryGridView>()!;
        grid.SetData([("B_3_icon", IntPos.Zero), ("B_1_icon", new IntPos(4, 2))]);
        Carry(demo.demoList.GetItemCtrl(1)!, grid.Object.Position + new Vector2(75, 0), "inventory");

        var row = tiles.Object.FindAllBelow<DragDropTile>();
        Carry(row[0], row[2].Object.Position + new Vector2(-50, 50), "drag-drop");

        // Presses on the item, holds for 0.6 s, moves, and takes the picture while the pointer is
        // still down, so the item is seen in mid-drag. The release comes last and leaves the
        // pointer up for the next drag.
        void Carry(ISceneNode item, Vector2 to, string view)
        {
            Session.Send(InputEvent.PointerDown(item.Object.Position));
            Session.Wait(0.6);
            Session.Send(InputEvent.PointerMove(to));
            View(view, 0.3);
            Session.Send(InputEvent.PointerUp(to));
        }
    }

    void Backgrounds()
    {
        Clear();
        var (sky, rays, clouds) = (Widget<ScreenFitSprite>(), Widget<FixBg>(), Widget<BackgroundLooper>().At(-7, 4));
        // The scenery is not held in sheet, so no later Clear would remove it; Stage runs this
        // method last.
        var scenery = Scenes.Add(new SceneObject("Scenery").With(sky, rays, clouds));
        // Moves the pictures to a layer in front, so that the game's own scene does not cover
        // them.
        foreach (var picture in scenery.FindAllBelow<Drawable>())
            picture.SortingLayer = SortingLayer.FrontGround;
        rays.Init();
        View("backgrounds");

        Scenes.Add(Widget<BgController>()).SetShow(true);
        View("ground");
    }

    /// <summary>
    /// Shows a number from the grid's data and swaps its frame when selected or unselected. The
    /// overrides call the base methods first, so the item's own handling of selection still runs.
    /// </summary>
    sealed class Cell : ScrollViewItem
    {
        public Text Number { get; } = Theme.Heading();

        public override void SetData(object data) => Number.Value = $"{data}";

        public override void OnItemSelected()
        {
            base.OnItemSelected();
            this.On("card_gold");
        }

        public override void OnItemUnselected()
        {
            base.OnItemUnselected();
            this.On("card");
        }
    }

    /// <summary>
    /// The icon is a field because Layout places it and SetData later changes its sprite. Layout
    /// insets it by a fifth of the size: 30 for a tile of 150, 80 for one of 400.
    /// </summary>
    sealed class Tile : SimpleListItem
    {
        readonly Image icon = Theme.Icon();

        public Button Layout(float size) => Ui.Button(Theme.Frame("card").Size(size), icon.Stretch(size / 5));

        public override void SetData(object data) => icon.Sprite = Sprites.Get($"ui/icons/{data}");

        public override void SetSelect(bool isSelect) => this.On(isSelect ? "card_gold" : "card");
    }
}
