namespace OrchardKeep.UI;

/// <summary>A page dot whose inner image grows while its page is in view.</summary>
public sealed class PageDotScroll : Component, IDotScroll
{
    public Image inImg = null!;

    bool isSelect;

    public void SetSelect(bool isSelect)
    {
        if (this.isSelect != isSelect)
            inImg.TweenScale(isSelect ? 1 : 0, 0.2f);
        this.isSelect = isSelect;
    }

    [Template("Widgets/")]
    static Image Layout(PageDotScroll dot) => Theme.Dot(dot.inImg = Theme.DotMark().Scaled(0));
}
