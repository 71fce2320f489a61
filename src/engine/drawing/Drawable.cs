namespace OrchardKeep.Engine;

/// <summary>
/// A component that draws while it runs. In the world it is sorted by layer and order; under a canvas it is drawn in the
/// order of the hierarchy, in UI units.
/// </summary>
public abstract class Drawable : Component, IFadeable, ISlotted
{
    int layerIndex = Engine.SortingLayer.IndexOf(Engine.SortingLayer.Default);
    MaterialProperties? properties;

    /// <summary>Its place in the painter's list, or -1.</summary>
    int painterSlot = -1;

    ref int ISlotted.Slot => ref painterSlot;

    /// <summary>Breaks ties in the order: what began to run later is drawn on top.</summary>
    internal uint Sequence;

    public string SortingLayer
    {
        get;
        set => (layerIndex, field) = (Engine.SortingLayer.IndexOf(value), value);
    } = Engine.SortingLayer.Default;

    public int SortingOrder { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public Material? Material { get; set; }

    public MaterialProperties Properties => properties ??= new MaterialProperties();

    /// <summary>On or under a canvas. Known from the moment the component runs.</summary>
    public bool IsInUi { get; private set; }

    /// <summary>Greater keys are drawn later.</summary>
    public ulong SortKey =>
        (ulong)layerIndex << 56 | (ulong)(uint)(Math.Clamp(SortingOrder, -0x800000, 0x7FFFFF) + 0x800000) << 32 | Sequence;

    /// <summary>Whether the painter calls this drawable itself, rather than a canvas.</summary>
    internal virtual bool IsSortedAlone => !IsInUi;

    /// <summary>The length of one art unit in this drawable's space.</summary>
    protected float ArtScale => (IsRunning ? IsInUi : FindIsInUi()) ? 1 : 1 / Sprite.UnitsPerWorldUnit;

    protected Paint Paint =>
        new(Color, properties?.Flash ?? default, Material is { IsGrey: true }, Material is { IsAdditive: true });

    /// <summary>A cheap test that spares sorting and drawing; it may err towards true.</summary>
    protected internal virtual bool MayShowIn(in Rect view) => true;

    /// <summary>Must change nothing that the game can observe: a headless run never calls it.</summary>
    protected internal abstract void Draw(DrawList list);

    internal virtual bool FindIsInUi() => Object.FindAbove<Canvas>() is not null;

    internal override void OnRunningChange()
    {
        if (IsRunning)
            Sequence = Painter.NextSequence();
        OnPlaceChange();
    }

    internal override void OnPlaceChange()
    {
        if (IsRunning)
            IsInUi = FindIsInUi();
        RefreshPainted();
    }

    /// <summary>After a change of <see cref="IsSortedAlone"/>. The sequence stays, and so does the place in the order.</summary>
    internal void RefreshPainted() => Painter.SetListed(this, IsRunning && IsSortedAlone);
}
