/*
 * Puts the toolkit's pieces on sheets over the game and pictures them page by page. Most pages
 * build their widgets, pass them to Show as rows, then fill them with data or send input before
 * calling View. Data and taps come after Show because it has already stepped the session with the
 * page in place. The pages share one canvas field, and those that do without Show call Clear
 * themselves to remove the page before them.
 */
namespace OrchardKeep.Dev;

/// <summary>The toolkit's pieces, and the widgets that no window uses yet, each on a sheet over the game.</summary>
sealed partial class WidgetsAlbum : Album
{
    /// <summary>
    /// The canvas of the current page, null before the first one. Clear destroys it but keeps the
    /// reference, so whoever adds a canvas without Show must store it here to have it removed.
    /// </summary>
    Canvas? sheet;

    protected override void Stage()
    {
        Texts();
        Controls();
        Lists();
        Effects();
        Figures();
        Dragging();
        Dialogue();
        Backgrounds();
    }

    /// <summary>
    /// The template is found by the type's name, so Widget&lt;ReloadIcon&gt; builds
    /// "Widgets/ReloadIcon". Renaming a widget's class means renaming its template too.
    /// </summary>
    static T Widget<T>() where T : Component => Templates.Get("Widgets/" + typeof(T).Name).Build().Get<T>();

    static Text Label(string text, float size = 44) => Theme.Label(size: size).Saying(text);

    /// <summary>
    /// Replaces the current page with a new one made of these rows.
    /// </summary>
    void Show(params ReadOnlySpan<ISceneNode> rows)
    {
        Clear();
        var page = Theme.Sheet(rows).Stretch(30, 40);
        page.Spacing = 30;
        sheet = Scenes.Add(Ui.Canvas(SortingLayer.Tut, Theme.Ground(Palette.Forest), page));
        // Runs the session once with the new page, before the caller taps it or gives it data.
        Session.Step();
    }

    void Clear()
    {
        sheet?.Object.Destroy();
        // Steps even when there was no sheet, so that a destroyed page is gone before the next is
        // built.
        Session.Step();
    }

    void Texts()
    {
        var password = Theme.Field();
        var name = Theme.Field();
        (password.IsMasked, password.Value) = (true, "hidden words");
        var glowing = Label("A glow", 64);
        // The with expression makes a changed copy, which has to be assigned back to take effect.
        glowing.Font = glowing.Font with { Glow = 0.25f, GlowColor = Palette.Gold };
        Show(
            Label("Stage 1 - 10", 96),
            Theme.Row(Label("12.4K"), Label("CRIT!", 52).Tinted(Palette.Coral), Label("390HP", 36), Label("lv.7", 26), glowing),
            Theme.Body().Saying($"Heroes deal {FormatUtil.ColorText("+25%", "2F8524")} damage, and long lines wrap at spaces."),
            Theme.Body().Saying("Bảo vệ vườn cây · Schütze den Obstgarten · Forsvar frukthagen"),
            Script(FontScript.Korean, "과일 영웅들이 성벽 위에서 끝없이 밀려오는 적을 막아 냅니다."),
            Script(FontScript.Japanese, "フルーツの英雄たちが城壁の上で、押し寄せる敵を迎え撃ちます。"),
            Script(FontScript.Chinese, "水果英雄们守在城墙上，抵挡一波又一波的敌人，直到果园恢复平静。"),
            Theme.Row(Theme.Button(Label("Fits", 48)), Theme.Button(Label("Shrinks until it fits", 48), Tone.Gold)),
            name,
            password);
        Session.Tap(name);
        // The typed tag shows how a field treats markup that a player enters.
        Session.Type("<color=#FF0000>Pip");
        // Typing leaves the caret at the end, so two steps left with Shift select the last two
        // letters, "ip".
        Session.Press(Key.Left, KeyModifiers.Shift);
        Session.Press(Key.Left, KeyModifiers.Shift);
        View("texts", 0.2);

        // Chinese and Japanese share characters whose shapes differ, so the text alone cannot tell
        // which script is meant and it is set here.
        static Text Script(FontScript script, string value)
        {
            var text = Label(value).Wrapped();
            text.Font = text.Font with { Script = script };
            return text;
        }
    }

    void Controls()
    {
        ProgressBar[] bars = [Theme.ProgressBar(), Theme.ProgressBar(Tone.Gold, 36), Theme.ProgressBar(Tone.Info, 72)];
        var (cheap, dear) = (Theme.ResourceButton(RESOURCE_TYPE.GOLD), Theme.ResourceButton(RESOURCE_TYPE.GEM, Label("Summon")));
        var (video, product) = (Theme.VideoButton(Label("Claim x2")), Theme.ProductButton());
        var (heaps, line, dot) = (Theme.Rewards(), Theme.RewardLine(), Theme.RedDot());
        var tabs = Theme.Tabs("OK", "CANCEL", "LOCK_BT");
        var (on, ticked, selector, face) = (Theme.Switch(), Theme.CheckBox(), Widget<UIValueSelector>(), Theme.Icon("gift"));
        var locked = Theme.Lockable(Theme.Button(Tone.Paper, face).Size(128), face);
        var timer = Theme.Timer(Label(""));
        Show(
            Ui.Column(0, tabs, Theme.Well(bars)),
            Theme.Row(cheap, dear),
            Theme.Row(video, product),
            heaps,
            line,
            Theme.Row(on, Theme.Switch(), ticked, Theme.CheckBox(), locked, Theme.IconButton("quests").With(dot)),
            Theme.Row(selector, Theme.Beside(Theme.Icon("clock", 64), timer.text!)),
            Theme.Row(Widget<HoldToClickButton>(), Widget<ButtonWithText>(), Widget<ButtonNonClickWhenDrag>()));

        // Pairs the bars with their values: on a range of 0 to 1000 they stand at 64 %, at 1 %,
        // where little of the fill shows, and at full.
        foreach (var (bar, value) in bars.Zip([640, 10, 1000]))
        {
            bar.Init(0, 1000);
            bar.UpdateValue(value, isWithFx: true);
        }

        var reward = new RewardConfig { gold = 12_400, gem = 185, adsTicket = 3 };
        heaps.SetData(reward);
        line.SetData(reward);
        cheap.SetPrice(120);
        // The price of 120 above and this one of 5e12 picture a short and a very long amount.
        dear.SetPrice(5e12);
        video.SetInfo(null);
        product.SetProductCodeName(ProductCodeName.REMOVE_ADS);
        // A check that is always true keeps the dot lit for the picture.
        dot.SetCheckFunction(() => true);
        locked.SetLock(true);
        timer.SetCountDown(TimeSpan.FromMinutes(95));
        // Only the first switch and the first check box are tapped, so each stands beside an
        // untouched one. The tab at index 1 is "CANCEL".
        foreach (var control in (ISceneNode[])[on, ticked, tabs.listTab[1]])
            Session.Tap(control);
        View("controls");

        // Unlocks the button that was just pictured locked, and catches it 1.25 s into the
        // animation.
        locked.SetLock(false, withAni: true);
        View("unlocking", 1.25);
    }

    void Dialogue()
    {
        // The speaker goes straight onto a canvas and not into a page of rows, so the old sheet is
        // cleared here.
        Clear();
        var npc = Theme.Npc(isLeftSide: true);
        sheet = Scenes.Add(Ui.Canvas(SortingLayer.Tut, npc));
        npc.StartTalk(["A speaker types each line out, and waits for a tap before the next one."], "OK", null);
        // Hung under the speaker's icon, so the figure moves with it and is destroyed with the
        // canvas.
        new Skeleton("PEAR").Looping("idle").Scaled(2.6f).Object.SetParent(npc.npcIcon.Object);
        View("dialogue", 2.4);

        Clear();
        LockScreen.Instance.Show("This part of the keep opens at stage 7.");
        View("lock-screen");
        // The lock screen does not belong to sheet, so Clear would leave it standing over the
        // backgrounds.
        LockScreen.Instance.Hide();
    }
}
