namespace OrchardKeep.UI;

/// <summary>A tile that can be dragged onto its like, and turns green under one.</summary>
public sealed class DragDropTile : Component, DragDropInterface
{
    public void SetHoverIn(bool isHoverIn) => this.On(isHoverIn ? "card_green" : "card");

    public void OnHoverIn(DragDropObject origin) => SetHoverIn(true);

    public void OnHoveOut(DragDropObject origin) => SetHoverIn(false);

    [Template("Widgets/")]
    static Image Layout(DragDropTile tile) =>
        Theme.Frame("card").Size(160).And(new DragDropObject()).With(Theme.Icon("star", 104).At(0, 4));
}
