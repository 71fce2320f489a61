namespace OrchardKeep.Dev;

/// <summary>The hero screen of a hoarder. Each figure is a whole frame: the step, battle included, and the draw list.</summary>
sealed class HeroesBenchmark : Benchmark
{
    const int Cards = 1000;

    public override string Name => "heroes";

    public override IEnumerable<Figure> Run(SessionOptions options)
    {
        using var session = new Session(options with { Home = null }).Start().Become(Career.Veteran);
        while (DataManager.userData.cardFunctionData.listCards.Count < Cards)
            GamePlayUtil.CheatAllCard();
        BottomTabs.Instance.ForceSetSelect(BOTTOM_TAB_INDEX.HERO);
        session.Wait(1);
        var list = new DrawList();

        WarmUp(Redraw);
        var redraw = Median(Sample(100, Redraw));
        WarmUp(Scroll);
        return
        [
            Figure.AtMost("1000-cards-redraw-ms", redraw, 16),
            Figure.AtMost("1000-cards-scroll-frame-ms", Median(Sample(600, Scroll)), 2),
        ];

        // A new card at the front gives every row another card to show.
        void Redraw()
        {
            var cards = DataManager.userData.cardFunctionData.listCards;
            if (!cards.Remove("newcomer"))
                cards["newcomer"] = new CardData { att = CARD_ATT.COCONUT, level = 9 };
            UIManager.Instance.OnUserDataChange();
            Frame();
        }

        void Scroll()
        {
            var view = HeroCardScreen.Instance.scrollRect;
            if (view.VerticalPosition < 0.05f)
                view.VerticalPosition = 1;
            Input.Post(InputEvent.Wheel(view.Viewport.Bounds.Center, -0.25f));
            Frame();
        }

        void Frame()
        {
            session.Step();
            Painter.Paint(list);
        }
    }
}
